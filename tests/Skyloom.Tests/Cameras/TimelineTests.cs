/*
 * Checks timelines in two setups. Play loads the Show template, listens to its game events and
 * starts its director, which serves the tests on loops, fast forward and light. SpawnStepped
 * builds a stage where TimelineControllerQEL runs the timeline and sets flags for cinematics and
 * player input. The last test spawns nothing and reads the faults reported on loading.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.GameManager;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;
using Vestora.Config;
using Xunit;

namespace Skyloom.Tests.Cameras;

public sealed class TimelineTests : WorldTest
{
    /// <summary>
    /// The loop clip covers 1 to 2 s and is left once the flag Go is set. Its marker at 1.5 s is
    /// where each round begins again; the one at 2.5 s lies outside the clip and must not be used.
    /// Late sits exactly on the clip's end, to show that looping doesn't fire what comes after.
    /// </summary>
    private const string Show = """
        GameEvent: [Again, Once, Late]
        template Show:
          TimelinePlayerHelper: {}
          Light: { intensity: 1 }
          Director:
            cues: { Hide: Flag.SetActive(false) }
            timeline:
              length: 5
              tracks:
                Prop: { is: ActivationTrack, target: Prop, clips: { at: 2, for: 1 } }
                Move: { is: MotionTrack, target: Flag, clips: { at: 3, clip: { tracks: { this.position: { 0: 0, 1: [4, 0, 0] } } } } }
                Cues: { is: CueTrack, cues: { 4.8: Hide } }
                Lamp:
                  is: LightTrack
                  clips: [{ at: 0, for: 1, template: { intensity: 2 } }, { at: 0.2, for: 1, template: { intensity: 6 } }]
                Loop:
                  is: LoopTrack
                  clips: { at: 1, for: 1, template: Go }
                  markers:
                    - { is: LoopMarker, at: 1.5 }
                    - { is: LoopMarker, at: 2.5 }
                    - { is: GameEventMarker, at: 1.6, evt: Again }
                    - { is: GameEventMarker, at: 1.7, evt: Once, emitOnce: true }
                    - { is: GameEventMarker, at: 2, evt: Late }
          children:
            Prop: { active: false }
            Flag: {}
        """;

    private readonly List<string> _heard = [];
    private Director _director = null!;

    /// <summary>
    /// Usable only after Play has set the director.
    /// </summary>
    private TimelinePlayerHelper Helper => _director.Get<TimelinePlayerHelper>()!;

    [Fact]
    public void A_loop_repeats_from_its_marker_and_shows_nothing_of_what_follows_until_its_flag_is_set()
    {
        Play();
        var prop = _director.Transform.Find("Prop")!.SceneObject;
        // Also stops if the prop shows up too early, so that the comparison below fails at once
        // with what was heard.
        StepUntil(() => _heard.Count == 4 || prop.IsActive);
        // The first pass raises Again at 1.6 s and Once at 1.7 s. Each later round starts from 1.5
        // s and passes both markers, but Once is marked to be emitted a single time.
        Assert.Equal(["Again", "Once", "Again", "Again"], _heard);

        Helper.ActivateVar("Go");
        Step();
        // One step takes the time from about 1.6 s to exactly 2, so the rest of the clip is jumped
        // over. The flag is cleared on the way out, which makes a later loop wait for a flag of
        // its own.
        Assert.Equal((2, "Late", true, false), (_director.Time, _heard[^1], prop.IsActive, Helper.GetBool("Go")));

        var flag = _director.Transform.Find("Flag")!;
        StepUntil(() => !_director.IsPlaying);
        // The flag object keeps the end of its move, x = 4, after that clip ends at 4 s, and the
        // cue at 4.8 s switches it off. The prop went off at 3 s.
        Assert.Equal((4, false, false), (flag.LocalPosition.X, flag.SceneObject.IsActive, prop.IsActive));
    }

    [Fact]
    public void Letting_go_of_fast_forward_does_not_rewind_into_a_skipped_loop()
    {
        Play();
        Helper.ActivateVar(TimelinePlayerHelper.FastForwardFlag);
        StepSeconds(3);
        // The loop was passed without Go being set. If its end were judged again now, the time
        // would fall back to 1.5 s.
        Helper.SetValue(TimelinePlayerHelper.FastForwardFlag, false);
        Step();
        Assert.True(_director.Time > 3);
    }

    [Fact]
    public void Overlapping_clips_cross_fade_and_stopping_puts_the_light_back()
    {
        Play();
        _director.Time = 0.8;
        // Setting the time alone is not relied on to change the light; Evaluate applies the tracks
        // at that time.
        _director.Evaluate();
        // The clips overlap from 0.2 to 1 s. At 0.8 s, 0.6 of those 0.8 s have passed, so the
        // second clip weighs 0.75 and the result is 5.
        Assert.Equal(0.25f * 2 + 0.75f * 6, _director.Get<Light>()!.Intensity, 0.001f);

        _director.Stop();
        Assert.Equal(1, _director.Get<Light>()!.Intensity);
    }

    [Fact]
    public void A_stepped_timeline_blocks_input_and_waits_at_its_clips_end_for_the_scene()
    {
        var controller = SpawnStepped();
        var (flags, queue) = (Find<RuntimeConfigAsset>("Flags"), Find<GameManager>("Queue"));
        queue.PreloadScene("Next", LoadSceneMode.Additive);
        controller.PlayDefaultTimeline();
        // No step has run yet, so the flags must change within the call itself and leave no frame
        // open to input.
        Assert.Equal((true, false), (flags.CinematicInProgress, flags.PlayerInputActive));

        StepSeconds(3);
        // The wait clip ends at 1 s. Three seconds would have finished this 2 s timeline, so a
        // time of exactly 1 means it is being held there.
        Assert.Equal(1, controller.Director!.Time);

        // The queue reports its own progress to the event Unheard, which leaves this raise as the
        // one that frees the clip.
        Find<ScenePreloadStringGameEvent>("Preloaded").Raise("Next");
        StepSeconds(0.5f);
        Assert.Equal(1.5, controller.Director.Time, 0.05);
        StepSeconds(0.6f);
        Assert.Equal((false, true), (flags.CinematicInProgress, flags.PlayerInputActive));
    }

    [Fact]
    public void Input_is_released_when_a_timeline_cannot_start_or_is_stopped()
    {
        var controller = SpawnStepped();
        var flags = Find<RuntimeConfigAsset>("Flags");
        controller.PlayTimeline(null);
        Assert.True(flags.PlayerInputActive);

        controller.PlayDefaultTimeline();
        controller.StopTimeline();
        Assert.True(flags.PlayerInputActive);

        controller.PlayDefaultTimeline();
        Assert.False(flags.PlayerInputActive);
        // No preload was asked for here, so the wait clip doesn't hold and the 2 s timeline ends
        // within 2.1 s.
        StepUntil(() => flags.PlayerInputActive, withinSeconds: 2.1f);
    }

    [Fact]
    public void The_check_finds_what_a_timeline_names_and_its_director_lacks()
    {
        var faults = LoadFaults("""
            template Show:
              Director:
                timeline:
                  tracks:
                    A: { is: ActivationTrack, target: Ghost }
                    B: { is: ShotTrack, clips: Blind }
                    C: { is: CueTrack, cues: { 1: Mute } }
            """);
        // A fault quotes the missing name, so the piece after the first quotation mark is that
        // name. They come in the order of the tracks.
        Assert.Equal(["Ghost", "Blind", "Mute"], faults.Select(fault => fault.Split('\'')[1]));
    }

    private TimelineControllerQEL SpawnStepped()
    {
        Load("""
            RuntimeConfigAsset: [Flags]
            ScenePreloadStringGameEvent: [Preloaded, Unheard]
            ScenePreloadProgressGameEvent: [Progress]
            GameManagerCatalog Queue:
              scenePreloadRequestedEvt: Unheard
              scenePreloadFinishedEvt: Unheard
              scenePreloadActivatedEvt: Unheard
              scenePreloadProgressEvt: Progress
            scene Next: {}
            template Stage:
              Director: { manual: true }
              TimelineDirectorController: this
              TimelineControllerQEL:
                timelineDirector: this
                runtimeConfig: Flags
                timelineInAssetDefault:
                  length: 2
                  tracks:
                    Wait: { is: WaitSceneTrack, clips: { at: 0.5, for: 0.5, gameManager: Queue, finishLoadingEvt: Preloaded } }
            """);
        // The stage's director is marked manual and handed to the controller, so tests start and
        // stop the timeline through the controller.
        return Spawn<TimelineControllerQEL>("Stage");
    }

    private void Play()
    {
        Load(Show);
        // Listeners are attached before the director plays, otherwise early markers could be
        // missed. Each one adds the name of its own event.
        foreach (var raised in Catalogue.Current.All<GameEvent>())
            new GameEventHandle { Event = raised }.AddEventListener(() => _heard.Add(raised.name));
        _director = Spawn<Director>("Show");
        _director.Play();
    }
}
