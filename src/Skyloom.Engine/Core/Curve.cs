/*
 * Interpolates between keys with cubic pieces. The constructors fix one slope per key, and
 * Evaluate finds the piece around a time and blends its two values and slopes. Keys must come in
 * ascending time, because nothing sorts them.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Skyloom.Engine.Core;

/// <summary>A value over time, through keys of (time, value). It holds its first and last value beyond them.</summary>
public sealed class Curve
{
    private readonly Vector2[] _keys;
    private readonly float[] _slopes;

    /// <summary>A smooth curve that starts and ends level and never overshoots a key.</summary>
    public Curve(IEnumerable<Vector2> keys)
    {
        _keys = [.. keys];
        _slopes = new float[_keys.Length];
        for (var i = 1; i < _keys.Length - 1; i++)
        {
            float before = Slope(_keys[i - 1], _keys[i]), after = Slope(_keys[i], _keys[i + 1]);
            // The harmonic mean leans to the gentler side: slopes 1 and 3 give 1.5. At a peak, a
            // dip or a flat side the slope is 0, which prevents overshoot.
            _slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        static float Slope(Vector2 from, Vector2 to) => to.X > from.X ? (to.Y - from.Y) / (to.X - from.X) : 0;
    }

    private Curve(float startSlope, float endSlope)
    {
        _keys = [Vector2.Zero, Vector2.One];
        _slopes = [startSlope, endSlope];
    }

    public static Curve Linear { get; } = new(1, 1);

    public static Curve EaseIn { get; } = new(0, 2);

    public static Curve EaseOut { get; } = new(2, 0);

    public static Curve EaseInOut { get; } = new(0, 0);

    public IReadOnlyList<Vector2> Keys => _keys;

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].X)
            return _keys[0].Y;

        for (var i = 1; i < _keys.Length; i++)
        {
            // Passing keys at equal times too makes the later of two win and keeps length above
            // zero for the division.
            if (time >= _keys[i].X)
                continue;

            Vector2 from = _keys[i - 1], to = _keys[i];
            var length = to.X - from.X;
            var t = (time - from.X) / length;
            // Adds the end slopes to the level ease. For EaseIn at 0.5 it is 0.25 * (0 - 1),
            // turning 0.5 into 0.25.
            var bend = length * t * (1 - t) * ((_slopes[i - 1] * (1 - t)) - (_slopes[i] * t));
            return from.Y + ((to.Y - from.Y) * Maths.Smooth(t)) + bend;
        }

        return _keys[^1].Y;
    }
}
