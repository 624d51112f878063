/*
 * Turns a rotation in progress into a Vector2FloatGameEvent with its focus and its turn since the
 * last step.
 */
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;

namespace Vestora.UI;

/// <summary>Reports each step of a rotation in degrees.</summary>
public sealed class RotationGestureController : GestureController<RotateGestureRecognizer>
{
    public override byte Order => 30;

    protected override void GestureCallback(RotateGestureRecognizer gesture)
    {
        if (gesture.State != GestureState.Executing)
            return;

        // Listeners get degrees: a delta of 0.1 radians goes out as about 5.73.
        EventOrLog<Vector2FloatGameEvent>("Lanza evento de rotación")?.Raise(gesture.Focus, gesture.RotationDelta * Maths.RadiansToDegrees);
    }
}
