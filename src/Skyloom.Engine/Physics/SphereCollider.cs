/*
 * Supplies the geometry of a ball centred on the local origin, for this collider and, through the
 * two static helpers, for the capsule's round parts.
 */
using System;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Physics;

/// <summary>A ball, as large as its object's largest scale makes it.</summary>
public sealed class SphereCollider : Collider
{
    [Shorthand] public float Radius { get; set; } = 0.5f;

    internal static Vector3 ClosestInBall(Vector3 point, float radius) =>
        point.Length() <= radius ? point : Vector3.Normalize(point) * radius;

    /// <summary>Infinite unless the ray enters a ball at the origin from outside.</summary>
    internal static float BallEntry(Vector3 origin, Vector3 direction, float radius)
    {
        var speed = direction.LengthSquared();
        var approach = -Vector3.Dot(origin, direction);
        // Solves the quadratic for the ray meeting the surface. From 3 away, heading straight in
        // at radius 1, it is 9 - 8 = 1, and the entry is 3 - 1 = 2.
        var discriminant = approach * approach - speed * (origin.LengthSquared() - radius * radius);
        if (discriminant < 0 || speed == 0)
            return float.PositiveInfinity;

        var distance = (approach - MathF.Sqrt(discriminant)) / speed;
        // The nearer crossing is negative when the ray starts inside or the ball lies behind it.
        return distance < 0 ? float.PositiveInfinity : distance;
    }

    protected override Vector3 HalfSize(Vector3 scale) => new(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    protected override Vector3 ClosestInShape(Vector3 point, Vector3 half) => ClosestInBall(point, half.X);

    protected override float EntryDistance(Vector3 origin, Vector3 direction, Vector3 half) => BallEntry(origin, direction, half.X);
}
