/*
 * Tests the queue that loads scenes one after another, both by direct requests and through nodes
 * that change the scene. A request is put in, time is stepped until the queue is idle or the
 * change flag is down, and the result is compared with the scenes open in SceneLoader. Scenes
 * reported by a callback are collected in _ready, in the order in which they became ready.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.GameManager;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class SceneQueueTests : GraphTest
{
    private readonly SMPlayer _player;
    private readonly GameManager _queue;
    private readonly List<string> _ready = [];

    public SceneQueueTests()
    {
        // The nodes ToTown, ToBeach and ToMissing come from one record, but only Town and Beach
        // exist as scenes. Missing is there to make a load fail.
        _player = Play("""
            SMNode: [Start]
            ScenePreloadStringGameEvent: [Stage]
            ScenePreloadProgressGameEvent: [Progress]
            GameManagerCatalog Queue:
              scenePreloadRequestedEvt: Stage
              scenePreloadFinishedEvt: Stage
              scenePreloadActivatedEvt: Stage
              scenePreloadProgressEvt: Progress
            LoadSceneSetting LoadScene: { gameManager: Queue, currentScene: {}, loadingSceneVar: {} }
            SMNode To$name: { foreach: { name: [Town, Beach, Missing] }, settings: [{ LoadScene: $name }] }
            scene $name: { foreach: { name: [Town, Beach] }, children: { Floor: {} } }
            """);
        _queue = Find<GameManager>("Queue");
    }

    private static IEnumerable<string> Open => SceneLoader.Current.Scenes.Select(scene => scene.Name);

    [Fact]
    public void AHeldSceneKeepsLaterRequestsWaitingUntilItIsActivated()
    {
        // With no scene held there is nothing to activate, and the call must throw.
        Assert.Throws<InvalidOperationException>(_queue.ActivatePreloadedScene);
        // With activate false the scene is loaded but held back, which blocks the two requests
        // behind it.
        _queue.PreloadScene("Town", LoadSceneMode.Additive, activate: false, _ready.Add);
        Request("Beach");
        Request("Beach");
        Step(20);
        Assert.Equal(GameManager.GameManagerState.WAITING_ACTIVATION, _queue.state);
        // Even after 20 steps nothing is open: Town is held and Beach has not had its turn.
        Assert.Empty(Open);

        _queue.ActivatePreloadedScene();
        WaitForQueue();

        // The repeated request for Beach gets its own callback but does not open a second copy.
        Assert.Equal(["Town", "Beach", "Beach"], _ready);
        Assert.Equal(["Town", "Beach"], Open);
    }

    [Fact]
    public void AFailedLoadIsDroppedAndARequestFromACallbackTakesItsTurn()
    {
        Request("Missing");
        // The callback asks for Beach while the queue is still dealing with Town, so the new
        // request must be kept and run next. Town's callback does not write to _ready, which is
        // why only Beach appears there.
        _queue.PreloadAndActivateScene("Town", LoadSceneMode.Additive, _ => Request("Beach"));

        WaitForQueue();

        Assert.Equal(["Beach"], _ready);
        Assert.Equal(["Town", "Beach"], Open);
        Assert.Contains(TakeErrors(), error => error.Contains("'Missing' could not be loaded"));
    }

    [Fact]
    public void ASceneUnloadedBehindItsBackIsLoadedAgain()
    {
        Request("Town");
        WaitForQueue();
        // This bypasses the queue, which must not treat Town as open just because it loaded it
        // earlier.
        SceneLoader.Current.Unload(SceneLoader.Current.Find("Town")!);
        Step();

        Request("Town");
        WaitForQueue();

        Assert.Equal(["Town"], Open);
    }

    [Theory]
    [InlineData("Town Beach", "Beach")]
    [InlineData("Town Beach Town", "Town")]
    [InlineData("Town Missing", null)]
    public void OverlappingSceneChangesRunInTurnAndAlwaysLowerTheirFlag(string scenes, string? last)
    {
        // No time passes between the nodes, so the next change is asked for while the one before
        // is unfinished.
        foreach (var scene in scenes.Split(' '))
            _player.SetNode(Find<SMNode>($"To{scene}"));

        // The flag has to return to 0 after a failed load too, or this wait would not be met for
        // "Town Missing".
        StepUntil(() => GlobalDataSave.Instance.GetInt(SharedKeys.ChangeScene) == 0);

        // SingleOrDefault throws if two scenes are open, so this also proves that the earlier
        // scene was closed. After "Town Missing" nothing is open and the stored current scene is
        // null.
        Assert.Equal(last, Open.SingleOrDefault());
        Assert.Equal(last, GlobalDataSave.Instance.GetValue(SharedKeys.CurrentScene));
        Assert.Equal(last is null, TakeErrors().Count > 0);
    }

    private void Request(string scene) => _queue.PreloadAndActivateScene(scene, LoadSceneMode.Additive, _ready.Add);

    private void WaitForQueue() => StepUntil(() => _queue.state == GameManager.GameManagerState.IDLE);
}
