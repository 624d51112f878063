using System;
using System.Numerics;

namespace Skyloom.Art.Modelling;

/// <summary>The small arithmetic that every shape is written in; meant for <c>using static</c>.</summary>
public static class Sculpt
{
    public const float Degree = MathF.PI / 180;

    /// <summary>A point in metres. It takes doubles so that tables of coordinates need no suffixes.</summary>
    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>The direction of a vector; up for a zero vector, so that a degenerate corner still has a normal.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() < 1e-24f ? Vector3.UnitY : Vector3.Normalize(vector);

    /// <summary>Interpolates, and goes on beyond both ends.</summary>
    public static float Mix(float from, float to, float share) => from + (to - from) * share;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, whichever is the larger.</summary>
    public static float Smooth(float from, float to, float value)
    {
        float share = Saturate((value - from) / (to - from));
        return share * share * (3 - 2 * share);
    }

    /// <summary>A repeatable number from -1 to 1, to keep a row of like things from looking stamped out.</summary>
    public static float Jitter(float seed) => MathF.Sin(seed * 12.9898f);

    public static Vector3 Rgb(uint colour) => V(colour >> 16 & 255, colour >> 8 & 255, colour & 255) / 255;

    /// <summary>Folds the left side onto the right, so that a field describes one limb and gives both.</summary>
    public static Vector3 Fold(Vector3 point) => point with { X = MathF.Abs(point.X) };

    /// <summary>A point on a level ring round the y axis; turn 0 is the front (+z) and 0.25 the right (+x).</summary>
    public static Vector3 Around(float turn, float radius, float height, float depth = 1) =>
        new(MathF.Sin(turn * MathF.Tau) * radius, height, MathF.Cos(turn * MathF.Tau) * radius * depth);

    /// <summary>A point on the unit sphere; <paramref name="down"/> runs from the top (0) to the bottom (1).</summary>
    public static Vector3 OnSphere(float turn, float down) => Around(turn, MathF.Sin(down * MathF.PI), MathF.Cos(down * MathF.PI));

    /// <summary>A smooth path through the points, from 0 to 1.</summary>
    public static Func<float, Vector3> Spline(params Vector3[] points) => along =>
    {
        float t = along * (points.Length - 1);
        int index = Math.Clamp((int)t, 0, points.Length - 2);
        t -= index;
        Vector3 b = points[index], c = points[index + 1];
        Vector3 a = index > 0 ? points[index - 1] : 2 * b - c;
        Vector3 d = index + 2 < points.Length ? points[index + 2] : 2 * c - b;
        return 0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t);
    };
}
