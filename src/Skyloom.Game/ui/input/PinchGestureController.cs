/*
 * Turns a pinch in progress into a Vector2FloatGameEvent with its focus and scale multiplier;
 * other gesture states raise nothing.
 */
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Input;

namespace Vestora.UI;

/// <summary>Reports each step of a pinch as a scale factor.</summary>
public sealed class PinchGestureController : GestureController<PinchGestureRecognizer>
{
    public override byte Order => 20;

    public override void InitGesture()
    {
        base.InitGesture();
        // The base set-up runs first, and without a gesture the assignment is skipped.
        GetGesture()?.ZoomSpeed = 1;
    }

    protected override void GestureCallback(PinchGestureRecognizer gesture)
    {
        if (gesture.State == GestureState.Executing)
            EventOrLog<Vector2FloatGameEvent>("Lanza evento de zoom/pinch")?.Raise(gesture.Focus, gesture.ScaleMultiplier);
    }
}
