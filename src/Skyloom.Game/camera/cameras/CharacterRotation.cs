/*
 * Turns a pivot about its vertical axis in one of two modes, which useSlider chooses at the moment
 * of enabling. In slider mode each value sets an absolute angle, and the reset event is heard; in
 * drag mode each drag adds to the present rotation, and the reset event is not heard. Drag and
 * reset ask MayTurn first, whereas the slider turns the pivot even under the lock.
 */
using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Turns the character that is being dressed: by a slider, or by the drag while the movement lock is off.</summary>
public sealed class CharacterRotation : Component
{
    [Serialized] private PanGestureRecognizerGameEventHandle _onDragRegistered = new();
    [Serialized] private FloatGameEventHandle rotationChanged = new();
    [Serialized] private LockMovementManager? _lockMovementManager;
    [Serialized] private GameEventHandle _resetPos = new();
    [Serialized] private SceneObject pivot = null!;
    [Serialized] private float speed;
    [Serialized] private bool useSlider = true;
    [Serialized] private float ROTMin;
    [Serialized] private float ROTMax;

    /// <summary>The slider value that is applied when enabled.</summary>
    [Serialized] private float initialRotation;

    private Quaternion posInitial;

    protected override void OnEnable()
    {
        // Must be read before the slider applies initialRotation: ResetPosition returns to the
        // pose the pivot had at this enabling, not to the slider's starting angle.
        posInitial = pivot.Transform.Rotation;
        if (!useSlider)
        {
            _onDragRegistered.AddEventListener(CharRotation);
            return;
        }

        rotationChanged.AddEventListener(CharRotationSlider);
        _resetPos.AddEventListener(ResetPosition);
        CharRotationSlider(initialRotation);
    }

    protected override void OnDisable()
    {
        _onDragRegistered.RemoveEventListener(CharRotation);
        rotationChanged.RemoveEventListener(CharRotationSlider);
        _resetPos.RemoveEventListener(ResetPosition);
    }

    public void CharRotationSlider(float valueSlider) =>
        pivot.Transform.Rotation = Rotations.Euler(0, Maths.Lerp(ROTMin, ROTMax, valueSlider), 0);

    public void CharRotation(PanGestureRecognizer pan)
    {
        if (!MayTurn())
            return;

        // The sign is reversed, so a positive Delta.X turns by a negative angle: 20 at a speed of
        // 0.5 gives -10 degrees, converted to radians for Euler.
        pivot.Transform.Rotation *= Rotations.Euler(0, -pan.Delta.X * speed * Maths.DegreesToRadians, 0);
        if (Transform.ChildCount > 0)
            Transform.Children[0].Rotation = pivot.Transform.Rotation;
    }

    public void ResetPosition()
    {
        if (MayTurn())
            pivot.Transform.Rotation = posInitial;
    }

    private bool MayTurn()
    {
        if (_lockMovementManager.IsAlive())
            return !_lockMovementManager._Lock;

        Log.Info("Lock is null, rotation is free");
        return true;
    }
}
