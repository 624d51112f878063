/*
 * Checks that an indicator follows its target on screen and hides when the target is deactivated
 * or out of view. IndicatorManager switches targets by id, and the arrow hears of it through the
 * three events that both name in the template.
 */
using System.Numerics;
using com.QVX.Common;
using CorviTeam.IndicatorTools;
using Xunit;

namespace Skyloom.Tests.Cameras;

public sealed class FollowingIndicatorTests : WorldTest
{
    [Fact]
    public void It_shows_over_its_target_only_while_that_is_active_and_in_view()
    {
        Load("""
            IDAsset: [Prize]
            IDAssetGameEvent: [Hide]
            IndicatorTargetGameEvent: [Refreshed, Activated, Deactivated]
            IndicatorTargetConfigExtra Above: { data: { showOnScreen: true, lerpSpeed: 1 }, offset: [0, 1, 0], scale: 2 }
            IndicatorTargetsList Targets: { onTargetDeactivationRequest: Hide, defaultConfig: Above }
            template Stage:
              Camera: { main: true }
              IndicatorManager:
                onTargetRefreshed: Refreshed
                onTargetActivated: Activated
                onTargetDeactivated: Deactivated
                listOfTargets: Targets
              children:
                Prize: { position: [0, 0, 10], IndicatorTarget: { registerList: Targets, referenceID: Prize, config: Above } }
                Arrow:
                  FollowIndicatorTargetOnCameraExtras:
                    targetId: Prize
                    config: { data: { onTargetRefreshed: Refreshed, onTargetActivated: Activated, onTargetDeactivated: Deactivated } }
            """);
        var manager = Spawn<IndicatorManager>("Stage");
        var (id, prize, arrow) = (Find<IDAsset>("Prize"), manager.Transform.Find("Prize")!, manager.Transform.Find("Arrow")!);

        // Nothing steps between the two calls, so the arrow must end up hidden without waiting for
        // a frame.
        manager.Activate(id);
        manager.Deactivate(id);
        Assert.False(arrow.SceneObject.IsActive);

        manager.Activate(id);
        prize.Position += Vector3.UnitX;
        Step(2);
        // The prize now stands at (1, 0, 10), and the offset of the Above config lifts the arrow
        // by 1. The scale of 2 also comes from Above, as the arrow's own config sets neither.
        Assert.Equal((true, new Vector3(1, 1, 10), new Vector3(2)), (arrow.SceneObject.IsActive, arrow.Position, arrow.LocalScale));

        // This puts the prize behind the camera. It is still activated, so leaving the view alone
        // has to hide the arrow.
        prize.Position = -Vector3.UnitZ;
        Step();
        Assert.False(arrow.SceneObject.IsActive);
    }
}
