using System;

namespace Skyloom.Engine.Animation;

/// <summary>The one or two clips that a state plays at the moment. They run in step, so that a blended stride stays a stride.</summary>
internal readonly record struct ClipPair(MotionClip? First, MotionClip? Second = null, float Blend = 0)
{
    public MotionClip? Leading => Blend > 0.5f ? Second : First;

    public bool Loops => Leading is { Loop: true };

    // Rates are blended rather than lengths, or a long idle would slow a walk to a crawl.
    public float Length => (First, Second) is ({ Length: > 0 } first, { Length: > 0 } second)
        ? 1 / float.Lerp(1 / first.Length, 1 / second.Length, Blend)
        : MathF.Max(First?.Length ?? 0, Second?.Length ?? 0);
}
