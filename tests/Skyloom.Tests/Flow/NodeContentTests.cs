/*
 * Tests nodes and conditions that depend on something outside their graph: a word, a worn preset,
 * a segment, a cinematic or a control on the screen. Each test loads its definitions through Play,
 * raises events or enters a node, lets time pass, and reads the current node or the affected
 * object. Objects spawned after Play have missed the first visit to Start, so those tests enter
 * the node again.
 */
using System;
using System.Numerics;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using CorviTeam.PresetsSystem;
using CorviTeam.SegmentPlayer.Timeline;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class NodeContentTests : GraphTest
{
    /// <summary>
    /// The last raise counts: "yes no" ends on a wrong word and keeps waiting, while "no yes" goes
    /// on to A. Case matters, so "Yes" does not match, and a condition without a word accepts any.
    /// </summary>
    [Theory]
    [InlineData("[Said, yes]", "no yes", "A")]
    [InlineData("[Said, yes]", "yes no", "Start")]
    [InlineData("[Said, yes]", "Yes", "Start")]
    [InlineData("Said", "anything", "A")]
    public void OnlyTheLatestRaiseDecidesAWait(string parameters, string raises, string node)
    {
        var player = Play($$"""
            StringGameEvent: [Said]
            StringGameEventWaitCondition: [OnWord]
            SMNode Start: { conditions: [{ OnWord: {{parameters}}, to: A }] }
            """);

        // The raises come before the step, so the condition is judged once, after the last word.
        Array.ForEach(raises.Split(' '), Find<StringGameEvent>("Said").Raise);
        Step();

        Assert.Equal(node, player.currentNode!.name);
    }

    [Fact]
    public void ADressWaitSurvivesOneMorePresetButNotIntoTheNextVisit()
    {
        // The foreach defines two presets, wanted and other, from one record.
        var player = Play("""
            DressableEntityDressGameEvent: [PutOn]
            DressWithWaitCondition: [OnDressed]
            PresetCategoryAsset: [Tops]
            PresetGameItem $id: { foreach: { id: [wanted, other] }, presetCategory: Tops, template: Player, baseColor: {} }
            SMNode Start: { conditions: [{ OnDressed: [PutOn, wanted], to: A }] }
            """);

        Assert.Equal("A", After("wanted", "other"));
        // One preset put on after the wanted one still lets the wait succeed; a second one undoes
        // it.
        Assert.Equal("Start", After("wanted", "other", "other"));
        Assert.Equal("A", After("other", "wanted"));
        // The visit before ended with wanted. Had that been carried over, this single other would
        // count as the one extra preset allowed and lead to A.
        Assert.Equal("Start", After("other"));

        string After(params string[] presets)
        {
            // Entering Start begins a new visit even if the player is already there, which resets
            // the wait.
            player.SetNode(Find<SMNode>("Start"));
            foreach (var preset in presets)
            {
                var worn = new PresetObject();
                worn.SetGameItem(Find<PresetGameItem>(preset));
                Find<DressableEntityDressGameEvent>("PutOn").Raise(worn, []);
            }

            Step();
            return player.currentNode!.name;
        }
    }

    [Fact]
    public void ASegmentSetsTheStagePlaysAndPutsEverythingBack()
    {
        // The id Scene ties the Start node of the main graph to the Segment graph that the segment
        // player runs. The two sides talk only through the shared Started and Finished events, and
        // the stage saves and restores through Save and Restore.
        var main = Play("""
            IDAssetGameEvent: [Started, Finished]
            SavableIdsGameEvent: [Save, Restore]
            SegmentIDAsset: [Scene]
            SavableIdAsset: [Prop]
            SavablesRegisterer: [Savables]
            SegmentNode Start: { id: Scene, exit: A, config: { data: { onSegmentStarted: Started, onSegmentFinished: Finished } } }
            SegmentGraph Segment:
              { nodes: [In, Out], nodeIn: In, nodeOut: Out, segmentId: Scene, savePreviousState: true, savableIdAssets: Prop }
            NodeIn In: { settings: [{ Trace: in }], exit: Out, config: { data: { onCurrentGameStateSaved: Save } } }
            NodeOut Out: { config: { data: { onCurrentGameStateLoaded: Restore, onSegmentFinished: Finished } } }
            template Segments:
              SegmentPlayer: { onSegmentStarted: Started, onSegmentFinished: Finished, graphs: Segment }
            template Stage:
              position: [1, 2, 3]
              SavingManager: { onCurrentGameStateSaved: Save, onCurrentGameStateLoaded: Restore, savablesRegisterer: Savables }
              SavableRegistrationComponent: { registerList: Savables, referenceID: Prop, saver: this, loader: this }
              Saver:
              Loader:
            """);
        var segments = Spawn<SceneObject>("Segments");
        var prop = Spawn<SceneObject>("Stage").Transform;

        // Play entered Start before the segment player and the stage existed, so it is entered
        // again now that they can hear its event.
        main.SetNode(Find<SMNodeBase>("Start"));
        // The place was saved on entry, at (1, 2, 3). Moving the prop afterwards gives the restore
        // something to undo; a later save would have kept zero instead.
        prop.Position = Vector3.Zero;
        StepSeconds(1.5f);
        // The prop is put back before the segment ends: the main graph still waits on Start and
        // the segment player is still active.
        Assert.Equal(("Start", true, new Vector3(1, 2, 3)), (main.currentNode!.name, segments.IsActive, prop.Position));

        StepSeconds(0.7f);
        Assert.Equal(("A", false), (main.currentNode.name, segments.IsActive));
        Assert.Equal(["+in", "-in"], Trace);
    }

    [Fact]
    public void AVisitCinematicIsWaitedForAndAMissingOneIsNot()
    {
        var player = Play("""
            CinematicRequestGameEvent: [Requested, Finished]
            CinematicIDAsset: [Entrance, Other]
            TimelineRuntimeNode Start: { exit: A, config: { data: { onCinematicRequested: Requested, onTimelineFinished: Finished } } }
            """);
        // No entry cinematic has been set yet, so there is nothing to wait for and one step leads
        // to A.
        Step();
        Assert.Equal("A", player.currentNode!.name);

        // The key has to be set before the node is entered, because the visit takes its cinematic
        // from it.
        GlobalDataSave.Instance.SetValue(TimelineRuntimeNode.EntryCinematicKey, Find<CinematicIDAsset>("Entrance"));
        player.SetNode(Find<SMNodeBase>("Start"));
        // The end of another cinematic must not release the wait; only that of the requested one
        // does.
        foreach (var (finished, node) in new[] { ("Other", "Start"), ("Entrance", "A") })
        {
            Find<CinematicRequestGameEvent>("Finished").Raise(Find<CinematicIDAsset>(finished));
            Step();
            Assert.Equal(node, player.currentNode.name);
        }
    }

    [Fact]
    public void AGroupSetsItsControlsAndAControlShowsItsStateAgainWhenEnabled()
    {
        // Hub is listed twice in the group, and the later entry, NO_INTERACTABLE, must take
        // effect. It shows on the button through onSetNotInteractableEvt.
        var player = Play("""
            InteractiveElementAsset: [Hub]
            InteractiveGroupAsset Locked:
              elements: [{ elementID: Hub, state: INVISIBLE }, { elementID: Hub, state: NO_INTERACTABLE }]
            InteractiveGroupStateSetting: [SetControls]
            SMNode Start: { settings: [{ SetControls: Locked }] }
            template Control:
              Button:
              ButtonInteractiveElement: { referenceID: Hub, onSetNotInteractableEvt: this:Button.Interactable = false }
            """);
        var button = Spawn<Button>("Control");
        // Start was entered before this control was spawned, so the group has not reached it and
        // the button is still usable.
        Assert.True(button.Interactable);

        player.SetNode(Find<SMNode>("Start"));
        Assert.False(button.Interactable);

        button.SceneObject.SetActive(false);
        // Setting the button by hand while it is inactive makes the next check meaningful: false
        // can then only come from the element showing its state again when enabled.
        button.Interactable = true;
        button.SceneObject.SetActive(true);
        Assert.False(button.Interactable);
    }
}
