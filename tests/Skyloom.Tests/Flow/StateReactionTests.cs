/*
 * Tests components that react to game states: one loads a scene per state, one switches an object
 * on and off, one loads a single scene, and a dealer picks a timeline. No game flow runs here;
 * Announce raises the phase events by hand. The components answer through the scene queue and the
 * event Done, which _phasesDone counts from the moment the constructor subscribes.
 */
using System.Linq;
using com.QVX.Common.GameEvents;
using CorviTeam.GameStateSystem;
using CorviTeam.GameStateSystem.GameEvents;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class StateReactionTests : WorldTest
{
    private int _phasesDone;

    public StateReactionTests()
    {
        // The four states cover different cases of Table: InTown and OnBeach have a scene,
        // Scripted has a record without one, and Bare has no record. Sign reacts to OnBeach alone
        // and carries two components, one for the object and one for its scene.
        Load("""
            GameState: [InTown, OnBeach, Bare, Scripted]
            GameStateGameEvent: [Started, Finished]
            GameEvent: [Done, Curtains]
            ScenePreloadStringGameEvent: [Stage]
            GameManagerResources Queue:
              scenePreloadRequestedEvt: Stage
              scenePreloadFinishedEvt: Stage
              scenePreloadActivatedEvt: Stage
              scenePreloadProgressEvt: {}
            scene $name: { foreach: { name: [Town, Beach] }, children: { Floor: {} } }
            template Table:
              LoadScenesOnGameStateEvent:
                onGameStateEvent: Started
                onNextStepGameState: Done
                loadingOutEvt: Curtains
                onEnqueuedGameStateChangeRequest: {}
                entryGameStateDealer: { defaultGameState: InTown }
                gameMgr: Queue
                stateToReactTo:
                  - { state: InTown, scene: Town, loadMode: Additive }
                  - { state: OnBeach, scene: Beach, loadMode: Additive }
                  - { state: Scripted }
            template Sign:
              ObjectActivatorDuringGameState: { onGameStateStarted: Started, onGameStateFinished: Finished, statesToBeEnabled: OnBeach }
              SceneLoaderOnGameStateChanged:
                { onGameStateEvent: Started, stateToReactTo: OnBeach, onNextStepGameState: Done, manager: Queue, sceneName: Beach }
            Timeline: [Walk, Swim, Run]
            GameStateTimelineDealer Dealer: { defaultTimeline: Walk, timelines: [{ timeline: Run }, { state: OnBeach, timeline: Swim }] }
            """);
        new GameEventHandle { Event = Find<GameEvent>("Done") }.AddEventListener(() => _phasesDone++);
    }

    private static string OpenScenes => string.Join(' ', SceneLoader.Current.Scenes.Select(scene => scene.Name));

    [Fact]
    public void EachStateReplacesTheSceneOfTheLastEvenOnTheWayBack()
    {
        Spawn<SceneObject>("Table");

        // A state without a record completes at once; one whose record names no scene leaves that to somebody else.
        (string State, string Scene, int Done)[] journey =
            [("InTown", "Town", 1), ("OnBeach", "Beach", 2), ("InTown", "Town", 3), ("Bare", "Town", 4), ("Scripted", "Town", 4)];
        // The count runs on from row to row. Bare raises it from 3 to 4, while Scripted leaves it
        // at 4 because nothing has reported its phase done. Both leave Town open.
        foreach (var (state, scene, done) in journey)
        {
            Announce("Started", state);
            // The pause gives the new scene time to open and the old one time to close.
            StepSeconds(1.5f);
            Assert.Equal((scene, done), (OpenScenes, _phasesDone));
        }
    }

    [Fact]
    public void AnObjectAndItsSceneFollowTheirOwnStateOnly()
    {
        var sign = Spawn<SceneObject>("Sign");
        Announce("Started", "InTown");
        // Ten steps give a wrong reaction time to show: InTown must load no scene and must not
        // report its phase done.
        Step(10);
        Assert.Equal((false, "", 0), (sign.IsActive, OpenScenes, _phasesDone));

        // The sign is inactive at this point and still has to hear the event, so its listeners
        // must not depend on the object being active.
        Announce("Started", "OnBeach");
        StepUntil(() => _phasesDone == 1);
        Assert.Equal((true, "Beach"), (sign.IsActive, OpenScenes));

        // The finish names InTown, not OnBeach, and switches the sign off all the same.
        Announce("Finished", "InTown");
        Assert.False(sign.IsActive);
    }

    [Fact]
    public void ADealersStateServesOneRequest()
    {
        var dealer = Find<GameStateTimelineDealer>("Dealer");

        // The state set here is used up by the first GetTimeline call, which gives Swim; the
        // second call falls back to Walk. The order of the two calls in the check therefore
        // matters.
        dealer.SetState(Find<GameState>("OnBeach"));

        // Without a state the default serves, even beside a record that names none.
        Assert.Equal(("Swim", "Walk"), (dealer.GetTimeline()!.name, dealer.GetTimeline()!.name));
    }

    private static void Announce(string phase, string state) => Find<GameStateGameEvent>(phase).Raise(Find<GameState>(state));
}
