/*
 * While enabled, turns drags into movement on the orbit camera's two axes, and the reset event
 * into a fixed pose. It follows drags only when the lock is on, the opposite of CharacterRotation,
 * so with a shared lock manager a drag moves either the camera or the character.
 */
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Swings an orbit camera round with the drag, while the movement lock is on.</summary>
public sealed class FreeLookCameraOverride : Component
{
    [Serialized] private PanGestureRecognizerGameEventHandle onDragRegistered = new();
    [Serialized] private GameEventHandle _resetPos = new();
    [Serialized] private OrbitCamera freeLookCamera = null!;
    [Serialized] private LockMovementManager _lockMovementManager = null!;
    [Serialized] private float LerpValue;
    [Serialized] private float xMinAxis;
    [Serialized] private float xMaxAxis;

    protected override void OnEnable()
    {
        onDragRegistered.AddEventListener(ReactToDrag);
        _resetPos.AddEventListener(ResetPosition);
    }

    protected override void OnDisable()
    {
        onDragRegistered.RemoveEventListener(ReactToDrag);
        _resetPos.RemoveEventListener(ResetPosition);
    }

    public void ReactToDrag(PanGestureRecognizer pan)
    {
        if (!_lockMovementManager._Lock)
            return;

        var height = freeLookCamera.YAxis;
        // This adds Delta.Y * DeltaTime * LerpValue to the height: from 0.5, a Delta.Y of 10 over
        // 0.02 seconds with a LerpValue of 1 gives 0.7.
        freeLookCamera.YAxis = Maths.Clamp01(Maths.Lerp(height, height + pan.Delta.Y, Clock.DeltaTime * LerpValue));
        freeLookCamera.XAxis = Maths.Clamp(freeLookCamera.XAxis + pan.Delta.X, xMinAxis, xMaxAxis);
    }

    /// <summary>
    /// Does not ask the lock, so a reset works in either state; an xMaxAxis of 180 gives 90 at
    /// middle height.
    /// </summary>
    public void ResetPosition() => (freeLookCamera.XAxis, freeLookCamera.YAxis) = (xMaxAxis * 0.5f, 0.5f);
}
