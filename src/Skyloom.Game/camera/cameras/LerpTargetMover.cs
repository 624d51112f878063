/*
 * Turns each zoom value into a share of the configured stretch, and puts the target that far along
 * the way from lastPosition to initialPosition. The target jumps there with no easing of its own,
 * so smooth movement depends on smooth zoom values.
 */
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem.Transformations;

/// <summary>Slides an object between two points as the zoom value changes: from the last, when near, to the initial, when far.</summary>
public sealed class LerpTargetMover
    : ConfiguredComponent<LerpTargetMover, LerpTargetMoverConfiguration, LerpTargetMoverConfiguration.ConfigurationFields>
{
    [Serialized] private FloatGameEventHandle ZoomChanged = new();
    [Serialized] private bool usable = true;
    [Serialized] private Transform target = null!;
    [Serialized] private Transform initialPosition = null!;
    [Serialized] private Transform lastPosition = null!;
    [Serialized] private float zoomPosition;

    private float currentPosition = 0.5f;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The flag is read only here, so changing it while the component is enabled has no effect
        // until the next enabling.
        if (usable)
            ZoomChanged.AddEventListener(MoveTarget);
    }

    protected override void OnDisable() => ZoomChanged.RemoveEventListener(MoveTarget);

    public void RefreshTargetPosition() => MoveTarget(zoomPosition);

    public void MoveTarget(float zoomPosition)
    {
        // With the default stretch of 0.5 to 1, a zoom of 0.75 gives 0.5, which is halfway between
        // the two points.
        var relative = zoomPosition > Settings.ValueToStopChanging
            ? 1
            : Maths.InverseLerp(Settings.ValueToStartChanging, Settings.ValueToStopChanging, zoomPosition);
        // CameraZoom repeats its value at every fixed step, so an unchanged share is dropped here
        // without writing to the target.
        if (Maths.Approximately(relative, currentPosition))
            return;

        target.Position = Maths.Lerp(lastPosition.Position, initialPosition.Position, relative);
        currentPosition = relative;
    }
}
