/*
 * Turns pinches into a zoom from 0 to 1 and lets the camera follow it in fixed steps.
 * CalculateValuesPinch only moves the target; OnFixedUpdate eases Zoom towards it, sets the field
 * of view, and from that places the pivot between its two end points. Both events are heard only
 * while the component is enabled.
 */
using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Zooms an orbit camera by its lens, and slides the point that it looks at along with the zoom.</summary>
public sealed class CalculatePinch : Component
{
    /// <summary>
    /// As a zoom modifier this takes 11 off the target, which the clamp turns into 0 from any zoom.
    /// </summary>
    private const float FullyOut = -10;

    [Serialized] private GameEventHandle _offCamera = new();
    [Serialized] private Vector2FloatGameEventHandle onPinchRegistered = new();
    [Serialized] private OrbitCamera freeLookCamera = null!;
    [Serialized] private LockMovementManager _lock = null!;
    [Serialized] private Curve AnimCurve = Curve.Linear;

    /// <summary>The field of view at the least zoom, and so the wider of the two.</summary>
    [Serialized] private float FOVMin;

    [Serialized] private float FOVMax;
    [Serialized] private Transform pivotInit = null!;
    [Serialized] private Transform pivotFinal = null!;
    [Serialized] private Transform _pivotGame = null!;

    private float zoomSpeed;
    private float zoomToReach;
    private bool zooming;
    private float Zoom;

    protected override void OnEnable()
    {
        onPinchRegistered.AddEventListener(CalculateValuesPinch);
        _offCamera.AddEventListener(ResetCameraZoom);
    }

    protected override void OnFixedUpdate()
    {
        if (!zooming)
            return;

        // SmoothDamp keeps its speed in zoomSpeed from one step to the next, so the field must not
        // be reset or shared between calls.
        Zoom = Maths.SmoothDamp(Zoom, zoomToReach, ref zoomSpeed, Clock.FixedDeltaTime, float.PositiveInfinity, Clock.FixedDeltaTime);
        freeLookCamera.FieldOfView = Maths.Lerp(FOVMin, FOVMax, Zoom);
        // FOVMax is the smaller number, hence the lower bound. With FOVMin 60 and FOVMax 20, a
        // Zoom of 0.25 gives 50 degrees, and InverseLerp turns that back into 0.25 for the curve.
        var currentFOV = Maths.Clamp(freeLookCamera.FieldOfView, FOVMax, FOVMin);
        var share = AnimCurve.Evaluate(Maths.InverseLerp(FOVMin, FOVMax, currentFOV));
        _pivotGame.Position = Maths.Lerp(pivotInit.Position, pivotFinal.Position, share);
    }

    protected override void OnDisable()
    {
        onPinchRegistered.RemoveEventListener(CalculateValuesPinch);
        _offCamera.RemoveEventListener(ResetCameraZoom);
    }

    public void CalculateValuesPinch(Vector2 position, float zoomModifier)
    {
        // The target moves only while _Lock is true, which holds for ResetCameraZoom as well.
        if (!_lock._Lock)
            return;

        // A modifier of 1 changes nothing, 1.2 adds 0.2 and 0.9 takes off 0.1.
        zoomToReach = Maths.Clamp01(zoomToReach - (1 - zoomModifier));
        zooming = true;
    }

    public void ResetCameraZoom() => CalculateValuesPinch(Vector2.Zero, FullyOut);
}
