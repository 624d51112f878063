/*
 * Scalar and vector helpers for interpolation, wrapping and gradual movement. They are pure
 * functions except SmoothDamp, whose caller must keep the velocity and pass it back on the next
 * step.
 */
using System;
using System.Numerics;

namespace Skyloom.Engine.Core;

/// <summary>Arithmetic that forgives: interpolation clamps, reversed bounds do not throw, and zero normalises to zero.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>
    /// With reversed bounds the lower test wins: Clamp(5, 10, 0) gives 10, where Math.Clamp would
    /// throw.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>
    /// Equal ends would divide by zero. Descending ranges work: from 10 to 0, the value 7.5 gives
    /// 0.25.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0 to 1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - (2 * t));
    }

    /// <summary>
    /// The tolerance is absolute up to magnitude 1 and grows with the larger number beyond it.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>
    /// Floor wraps negatives upwards: -30 in 360 gives 330. Rounding can still yield length itself.
    /// </summary>
    public static float Repeat(float value, float length) => Clamp(value - (MathF.Floor(value / length) * length), 0, length);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + ((to - from).Normalised() * step);

    /// <summary>Moves towards the target like a critically damped spring, which never overshoots.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var stiffness = 2 / smoothTime;
        // Limiting the distance to maxSpeed * smoothTime limits the speed; the step below then
        // aims at value - offset, a nearer target.
        var offset = Clamp(value - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var push = (velocity + (stiffness * offset)) * deltaTime;
        var step = stiffness * deltaTime;

        // A cubic fit of e to the minus step: the zooms are tuned to it.
        var decay = 1 / (1 + step + (0.48f * step * step) + (0.235f * step * step * step));
        var result = value - offset + ((offset + push) * decay);
        velocity = (velocity - (stiffness * push)) * decay;
        // Keeps a result that is still on the starting side. One that has passed the target snaps
        // to it and loses its velocity, so the next call starts at rest.
        if (target > value != result > target)
            return result;

        velocity = 0;
        return target;
    }

    /// <summary>
    /// Lengths below about 1e-6 count as zero, which avoids dividing by zero and getting NaN.
    /// </summary>
    public static Vector2 Normalised(this Vector2 vector) => vector.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(vector);

    public static Vector3 Normalised(this Vector3 vector) => vector.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(vector);
}
