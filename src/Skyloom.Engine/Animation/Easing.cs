/*
 * Maps a fraction of the way in time to a fraction of the way in value. Input outside 0 to 1 is
 * clamped first, whichever the ease, and Smooth and InOut share the final default curve.
 */
using System;

namespace Skyloom.Engine.Animation;

/// <summary>The shapes of the eases, from 0 to 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Linear => t,
        Ease.Step => 0,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t * t * (3 - 2 * t),
    };

    /// <summary>
    /// Dips below 0 before it rises: at 0.5 it gives about -0.088. OutBack mirrors it and so passes
    /// 1.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // Four parabolas, each a quarter as high as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
