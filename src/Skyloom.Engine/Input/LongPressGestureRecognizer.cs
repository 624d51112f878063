namespace Skyloom.Engine.Input;

/// <summary>A press that is held in one place.</summary>
public sealed class LongPressGestureRecognizer : HeldGestureRecognizer
{
    private const float Seconds = 0.6f;

    private protected override bool ShouldBegin(InputQueue input) => !Strayed && SecondsHeld >= Seconds;
}
