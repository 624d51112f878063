/*
 * Runs target indicators end to end: targets register in lists, requests ask for an arrow, and
 * handlers take arrows from a pool and move them after their targets. One stage template holds the
 * camera, the managers, a prize with a watcher, and two handlers that differ in what they do when
 * a target is lost. The places A and B are spawned by the tests themselves, so a target can
 * appear, vanish and return. Steps between actions let the managers notice each change.
 */
using System.Linq;
using System.Numerics;
using com.QVX.Common;
using CorviTeam.IndicatorTools;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Guidance;

public sealed class IndicatorTests : WorldTest
{
    private readonly SceneObject _stage;

    public IndicatorTests()
    {
        // The watcher's hooks write the latest state into its own name, which the tests read. The
        // arrow's offset of one unit up and the lerp speed of 0.5 decide the positions expected
        // below.
        Load("""
            IDAsset: [A, B, Prize]
            HandlerIDAsset: [search, destroy]
            IDAssetGameEvent: [Show, Hide]
            IndicatorTargetGameEvent: [Refreshed, Activated, Deactivated]
            SceneActionReferenceListAsset: [Places]
            IndicatorTargetConfig Near: { data: { showOnScreen: true, maxDistance: 10 } }
            IndicatorTargetsList Targets: { onTargetDeactivationRequest: Hide, defaultConfig: Near }
            template Arrow: { IndicatorObjectSameContext: { offset: [0, 1, 0] } }
            template $place:
              foreach: [[place, x], [A, 1], [B, -1]]
              position: [$x, 0, 8]
              UEventSceneActionReferenceHandler: { registerList: Places, referenceID: $place }
            template Stage:
              Camera: { main: true }
              IndicatorManagerPro:
              IndicatorManagerRender:
                onTargetActivationRequest: Show
                onTargetDeactivationRequest: Hide
                onTargetRefreshed: Refreshed
                onTargetActivated: Activated
                onTargetDeactivated: Deactivated
                listOfTargets: Targets
              ActivateIndicatorTargetByTransform: { onTargetActivationRequest: Show, listOfTargets: Targets, targetToActivate: Prize }
              children:
                Prize: { position: [0, 0, 8], IndicatorTarget: { registerList: Targets, referenceID: Prize, config: Near } }
                Watcher:
                  CallbackActionsIndicatorBehaviour:
                    targetId: Prize
                    config: { data: { onTargetRefreshed: Refreshed, onTargetActivated: Activated, onTargetDeactivated: Deactivated } }
                    onEnterOnCamera: this.name = seen
                    onExitOnCamera: this.name = lost
                    onEnterOutOfBounds: this.name = far
                    onDeactivate: this.name = off
                $mode:
                  foreach: { mode: [search, destroy] }
                  IndicatorHandlerBase:
                    id: $mode
                    indicatorTemplate: Arrow
                    targetNullBehaviour: $mode
                    poolParentActivate: this
                    poolParentDeactivate: Idle
                    sceneActionReferenceListlist: Places
                    showOnScreen: true
                    lerpSpeed: 0.5
                  children:
                    Idle: { active: false }
            """);
        _stage = Spawn<SceneObject>("Stage");
    }

    /// <summary>
    /// Finds active arrows only, so one waiting in the pool is not listed.
    /// </summary>
    private Vector3[] Arrows => [.. World.FindAll<IndicatorObjectBase>().Select(arrow => arrow.Transform.Position)];

    [Fact]
    public void A_behaviour_runs_the_hooks_of_each_state_that_is_shown()
    {
        var (prize, watcher) = (_stage.Transform.Find("Prize")!, _stage.Transform.Find("Watcher")!);
        _stage.Get<ActivateIndicatorTargetByTransform>()!.ActivateTarget();
        // The depths run through the states: 8 is in view, -8 is behind the camera, 10 is exactly
        // the greatest distance and still counts, and 12 is beyond it.
        foreach (var (z, hook) in new[] { (8, "seen"), (-8, "lost"), (10, "seen"), (12, "far") })
        {
            prize.Position = new Vector3(0, 0, z);
            Step(2);
            Assert.Equal(hook, watcher.name);
        }

        // The hook runs during deactivation itself, so no step is needed before the check.
        prize.SceneObject.SetActive(false);
        Assert.Equal("off", watcher.name);
    }

    [Fact]
    public void A_pooled_indicator_is_reused_jumps_to_its_new_target_and_glides_after_it()
    {
        Spawn<SceneObject>("A");
        var b = Spawn<SceneObject>("B");
        // A repeated request must not create a second arrow. After the hide, B's request takes the
        // same arrow from the pool, so one exists even counting inactive ones.
        Request("search", "A", show: true);
        Request("search", "A", show: true);
        Request("search", "A", show: false);
        Request("search", "B", show: true);
        Assert.Single(_stage.GetAllInChildren<IndicatorObjectBase>(includeInactive: true));
        // B stands at x -1 and the offset adds 1 to y. Had the arrow glided over from A at x 1, it
        // would be at 0 by now.
        Assert.Equal([new Vector3(-1, 1, 8)], Arrows);

        // B moves from x -1 to 1. At a lerp speed of 0.5 one step covers half of that, leaving the
        // arrow at x 0.
        b.Transform.Position += Vector3.UnitX * 2;
        Step();
        Assert.Equal([new Vector3(0, 1, 8)], Arrows);
    }

    /// <summary>
    /// The search handler waits for a lost target and shows its arrow again, unless a hide request
    /// came meanwhile. The destroy handler forgets the target at once.
    /// </summary>
    [Theory]
    [InlineData("search", false, 1)]
    [InlineData("search", true, 0)]
    [InlineData("destroy", false, 0)]
    public void A_lost_target_gets_its_indicator_back_only_while_it_is_awaited(string handler, bool hiddenMeanwhile, int arrows)
    {
        var first = Spawn<SceneObject>("A");
        Request(handler, "A", show: true);
        first.Destroy();
        // Losing the target must remove the arrow for both handlers; they differ only once the
        // target returns.
        Step(2);
        Assert.Empty(Arrows);

        if (hiddenMeanwhile)
            Request(handler, "A", show: false);
        Spawn<SceneObject>("A");
        Step(2);
        Assert.Equal(arrows, Arrows.Length);
    }

    /// <summary>
    /// Sends the request by asset name and steps one frame, so callers see its effect on return.
    /// </summary>
    private void Request(string handler, string target, bool show)
    {
        if (show)
            IndicatorManagerPro.Instance.HandleIndicatorActivated(Find<HandlerIDAsset>(handler), Find<IDAsset>(target));
        else
            IndicatorManagerPro.Instance.HandleIndicatorDeactivated(Find<HandlerIDAsset>(handler), Find<IDAsset>(target));
        Step();
    }
}
