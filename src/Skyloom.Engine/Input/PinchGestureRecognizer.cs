using System;

namespace Skyloom.Engine.Input;

/// <summary>A pinch of two fingers, made here with the wheel. Each notch is spread over a few frames, as fingers would move.</summary>
public sealed class PinchGestureRecognizer : GestureRecognizer
{
    private const float ScalePerNotch = 1.12f;
    private const float SharePerFrame = 0.3f;
    private const float SpentNotches = 0.02f;

    private float _notchesLeft;

    public float ZoomSpeed { get; set; } = 1;

    /// <summary>The factor by which the fingers have spread since the last report.</summary>
    public float ScaleMultiplier { get; private set; } = 1;

    internal override void Track(InputQueue input)
    {
        if (input.WheelNotches != 0 && input.MultiTouch && Hub.MayBegin(this) && !Hub.IsCaptured(this, input.Position))
        {
            _notchesLeft += input.WheelNotches;
            if (!IsRunning)
            {
                StartFocus = input.Position;
                Report(GestureState.Began, StartFocus);
            }
        }

        if (!IsRunning)
            return;

        var notches = MathF.Abs(_notchesLeft) < SpentNotches ? _notchesLeft : _notchesLeft * SharePerFrame;
        _notchesLeft -= notches;
        ScaleMultiplier = MathF.Pow(ScalePerNotch, notches * ZoomSpeed);
        Report(notches == 0 ? GestureState.Ended : GestureState.Executing, input.Position);
    }
}
