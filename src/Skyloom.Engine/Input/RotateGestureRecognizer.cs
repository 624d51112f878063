using System;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Input;

/// <summary>A twist of two fingers, made here by dragging sideways with the secondary button.</summary>
public sealed class RotateGestureRecognizer : HeldGestureRecognizer
{
    /// <summary>The radians turned since the last report. A drag across the whole window is half a turn.</summary>
    public float RotationDelta { get; private set; }

    private protected override ButtonState ButtonOf(InputQueue input) => input.Secondary;

    private protected override bool ShouldBegin(InputQueue input) => Strayed && input.MultiTouch;

    private protected override void Measure(InputQueue input) => RotationDelta = input.Movement.X / App.Current.ScreenSize.X * MathF.PI;
}
