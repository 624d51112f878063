/*
 * Copies a target's look onto the indicator around the base class's own steps: the offset on
 * entering, the trigger and scale at each update. The target's Config must be an
 * IndicatorTargetConfigExtra, or the cast throws.
 */
using System.Collections.Generic;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>A following indicator that takes its offset, scale and animation from its target's extra settings.</summary>
public sealed class FollowIndicatorTargetOnCameraExtras : FollowIndicatorTargetOnCamera
{
    [Serialized] private List<Animator> anims = [];

    protected override void EnterOnCamera(IndicatorTarget target)
    {
        // Set before the base call, so that its entry step already finds this target's offset.
        offset = ((IndicatorTargetConfigExtra)target.Config).Offset;
        base.EnterOnCamera(target);
    }

    protected override void UpdateOnCamera(IndicatorTarget target)
    {
        var settings = (IndicatorTargetConfigExtra)target.Config;
        foreach (var animator in anims)
            animator.SetTrigger(settings.Trigger);
        base.UpdateOnCamera(target);
        // Set after the base call, so that this scale stands whatever that call did.
        Transform.LocalScale = settings.Scale;
    }
}
