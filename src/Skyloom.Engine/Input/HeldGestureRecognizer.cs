using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Input;

/// <summary>A gesture that lies between the press and the release of one button.</summary>
public abstract class HeldGestureRecognizer : GestureRecognizer
{
    private bool _watching;

    /// <summary>The pointer has left the place of the press, even if it came back.</summary>
    private protected bool Strayed { get; private set; }

    private protected float SecondsHeld { get; private set; }

    internal sealed override void Track(InputQueue input)
    {
        var button = ButtonOf(input);
        if (button.WentDown)
            (_watching, StartFocus, Strayed, SecondsHeld) = (!Hub.IsCaptured(this, input.Position), input.Position, false, 0);
        if (!_watching)
            return;

        Strayed |= button.IsDraggedTo(input.Position);
        SecondsHeld += Clock.UnscaledDeltaTime;
        if (!IsRunning && ShouldBegin(input) && Hub.MayBegin(this))
            Report(GestureState.Began, input.Position);
        if (IsRunning && input.Movement != Vector2.Zero)
        {
            Measure(input);
            Report(GestureState.Executing, input.Position);
        }

        if (!button.WentUp)
            return;

        _watching = false;
        Report(IsComplete ? GestureState.Ended : GestureState.Failed, input.Position);
    }

    /// <summary>Whether releasing the button now completes the gesture.</summary>
    private protected virtual bool IsComplete => IsRunning;

    private protected virtual ButtonState ButtonOf(InputQueue input) => input.Primary;

    private protected abstract bool ShouldBegin(InputQueue input);

    private protected virtual void Measure(InputQueue input) { }
}
