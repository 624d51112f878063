using System.Numerics;

namespace CorviTeam.IndicatorTools;

/// <summary>An indicator manager that asks a target's renderers, where it lists any, whether it is in view.</summary>
public sealed class IndicatorManagerRender : IndicatorManager
{
    protected override void RefreshTargetFromScreenPosition(IndicatorTarget target, Vector3 point)
    {
        if ((target as IndicatorTargetRender)?.GetlistRenders() is not { } renderers)
            base.RefreshTargetFromScreenPosition(target, point);
        else if (renderers.Count == 0)
            target.HasChanged = false;
        else if (renderers.Exists(renderer => renderer.IsVisible))
            target.CurrentState = IndicatorTarget.TargetState.OnCamera;
        else
            target.CurrentState = IndicatorTarget.TargetState.OutOfCamera;
    }
}
