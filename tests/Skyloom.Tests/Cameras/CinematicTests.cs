/*
 * Plays small cinematics through CinematicHandler and checks the view, the events and the clean-up
 * afterwards. The constructor loads a stage with three cinematics, spawns it and records the
 * Ready, Started and Finished events in _heard as the stage followed by the id. Tests raise
 * PlayCinematic through Request and step the world until the state they want to see.
 */
using System.Collections.Generic;
using System.Numerics;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;
using Xunit;

namespace Skyloom.Tests.Cameras;

public sealed class CinematicTests : WorldTest
{
    private readonly List<string> _heard = [];
    private readonly CinematicHandler _handler;

    public CinematicTests()
    {
        // TestShow is complete. TestBare points to a template without a director, and TestLost
        // names a parent that no place on the stage carries, so neither can start.
        LoadGameContent("""
            CinematicIDAsset: [TestShow, TestBare, TestLost]
            SceneActionReferenceIDAsset: [TestSpot, TestNowhere]
            template TestStage:
              base: CinematicPlayer
              CinematicHandler:
                cinematicsList:
                  - { cinematicID: TestShow, cinematicTemplateRef: TestPerformance, pivot: TestSpot }
                  - { cinematicID: TestBare, cinematicTemplateRef: TestEmpty }
                  - { cinematicID: TestLost, cinematicTemplateRef: TestPerformance, parent: TestNowhere }
              children:
                Brain: { CameraBrain: {} }
                Home: { VirtualCamera: { priority: 100 } }
                Spot: { base: ScenePlace, with: { id: TestSpot }, position: [10, 0, 0] }
            template TestEmpty: {}
            template TestPerformance:
              base: Cinematic
              Director:
                timeline: { tracks: { Shots: { is: ShotTrack, clips: [{ at: 0, for: 3, camera: A }, { at: 1, for: 3, camera: B }] } } }
              children:
                A: { VirtualCamera: {} }
                B: { VirtualCamera: {}, position: [0, 4, 0] }
            """);
        _handler = Spawn<CinematicHandler>("TestStage");
        // The event name is put together from the stage, so Ready listens to CinematicReady.
        foreach (var stage in (string[])["Ready", "Started", "Finished"])
        {
            var handle = new CinematicRequestGameEventHandle { Event = Find<CinematicRequestGameEvent>("Cinematic" + stage) };
            handle.AddEventListener(id => _heard.Add($"{stage} {id.name}"));
        }
    }

    [Fact]
    public void A_cinematic_plays_at_its_place_takes_the_view_and_gives_it_back()
    {
        var view = _handler.Transform.Find("Brain")!;
        Request("TestShow");
        // Shot A runs from 0 to 3 s and B from 1 to 4 s, which gives the length of 4. At 2 s their
        // overlap is half over, so the height lies halfway between 0 and 4, and the pivot adds 10
        // to x. Home's priority of 100 must not win meanwhile.
        StepUntil(() => _handler.currentTime > 1.98);
        Assert.Equal(4, _handler.maxTime);
        Assert.True(Vector3.Distance(new Vector3(10, 2, 0), view.Position) < 0.1f);

        Find<GameEvent>("StartFastForward").Raise();
        // About 2 s are left at normal speed, so ending within 0.6 s proves the fast forward.
        StepUntil(() => !_handler.isPlaying, withinSeconds: 0.6f);
        Assert.Equal(["Started TestShow", "Ready TestShow", "Finished TestShow"], _heard);
        Assert.Empty(World.FindAll<Director>());
        // The performance is already gone, yet the view is still near it: it must travel home
        // during the next second and not jump.
        Assert.True(view.Position.X > 9);
        StepSeconds(1);
        Assert.Equal(Vector3.Zero, view.Position);
    }

    [Theory]
    [InlineData("TestBare")]
    [InlineData("TestLost")]
    public void One_that_cannot_start_is_logged_and_reported_finished(string cinematic)
    {
        Request(cinematic);
        StepSeconds(2);
        // Finished comes without Started or Ready, so whoever waits for the end of a cinematic is
        // not left hanging.
        Assert.Equal([$"Finished {cinematic}"], _heard);
        Assert.Contains(cinematic, Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_second_request_ends_the_first()
    {
        Request("TestShow");
        StepSeconds(2);
        Request("TestShow");
        StepSeconds(2);
        // The show lasts 4 s, so 2 s into the second run the one Finished can only belong to the
        // first.
        Assert.Single(_heard, "Finished TestShow");
        Assert.Single(World.FindAll<Director>());
    }

    private static void Request(string cinematic) =>
        Find<CinematicRequestGameEvent>("PlayCinematic").Raise(Find<CinematicIDAsset>(cinematic));
}
