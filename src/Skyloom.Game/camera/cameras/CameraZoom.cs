/*
 * HandleZoom only moves the target that pinches ask for; OnFixedUpdate then eases Zoom towards it
 * and raises ZoomChanged for whatever follows the zoom. The pinch listener lasts from creation to
 * destruction, so a pinch still moves the target while the component is disabled.
 */
using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Vestora.CameraSystem.Transformations;

/// <summary>Turns pinches into a smoothed value from 0 (near) to 1 (far), and announces it at every fixed step from the first on.</summary>
public sealed class CameraZoom : ConfiguredComponent<CameraZoom, CameraZoomConfiguration, CameraZoomConfiguration.ConfigurationFields>
{
    [Serialized] private FloatGameEvent? ZoomChanged;
    [Serialized] private Vector2FloatGameEventHandle OnPinchRegistered = new();
    [Serialized] private float Zoom = 0.5f;
    [Serialized] private float zoomToReach;

    /// <summary>
    /// Set by the first pinch and not cleared again, so ZoomChanged goes on being raised after Zoom
    /// has settled, and a listener that is enabled late still gets the value.
    /// </summary>
    private bool zooming;

    public bool Initialized { get; private set; }

    protected override void OnCreate() => OnPinchRegistered.AddEventListener(HandleZoom);

    protected override void OnFixedUpdate()
    {
        if (!zooming)
            return;

        var velocity = Settings.ZoomSpeed;
        Zoom = Maths.SmoothDamp(Zoom, zoomToReach, ref velocity, Clock.FixedDeltaTime, float.PositiveInfinity, Clock.FixedDeltaTime);
        ZoomChanged?.Raise(Zoom);
    }

    protected override void OnDestroy() => OnPinchRegistered.RemoveEventListener(HandleZoom);

    public override void Init(CameraZoomConfiguration? config)
    {
        if (config is null || Initialized)
            return;

        AssignConfig(config);
        Initialized = true;
    }

    public override void ChangeConfig(CameraZoomConfiguration? config)
    {
        if (Initialized)
            base.ChangeConfig(config);
    }

    public void AssignConfig(CameraZoomConfiguration config) => this.config = config;

    public void HandleZoom(Vector2 midPosition, float zoomModifier)
    {
        // A modifier above 1 brings the target nearer, one below 1 moves it away: from 0.5, a
        // modifier of 1.2 gives 0.5 + (1 - 1.2) = 0.3.
        zoomToReach = Maths.Clamp01(zoomToReach + (1 - zoomModifier));
        zooming = true;
    }
}
