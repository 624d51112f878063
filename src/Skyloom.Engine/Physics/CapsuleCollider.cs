/*
 * Treats the capsule as a vertical segment in local space, thickened by the radius, and leaves the
 * round parts to the sphere's helpers.
 */
using System;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Physics;

/// <summary>An upright capsule, the shape of a character. Its height includes the round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    [Serialized] public float Radius { get; set; } = 0.5f;
    [Serialized] public float Height { get; set; } = 2;

    protected override Vector3 HalfSize(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Half the height never falls below the radius, so the segment's clamp limits cannot
        // cross. Radius 0.5 with height 0.6 gives a plain ball.
        return new Vector3(radius, MathF.Max(radius, Height * scale.Y / 2), radius);
    }

    protected override Vector3 ClosestInShape(Vector3 point, Vector3 half)
    {
        var onAxis = NearestOnAxis(point, half);
        return onAxis + SphereCollider.ClosestInBall(point - onAxis, half.X);
    }

    protected override float EntryDistance(Vector3 origin, Vector3 direction, Vector3 half)
    {
        var radius = half.X;
        // Without this, a ray starting in the straight part could report a hit on an end ball.
        if (Vector3.Distance(origin, NearestOnAxis(origin, half)) < radius)
            return -1;

        var top = Vector3.UnitY * (half.Y - radius);
        var side = SphereCollider.BallEntry(origin with { Y = 0 }, direction with { Y = 0 }, radius);
        // The side counts only between the ball centres. A vertical ray has an infinite side
        // distance, fails this test and is left to the balls.
        if (MathF.Abs(origin.Y + direction.Y * side) <= top.Y)
            return side;

        var upper = SphereCollider.BallEntry(origin - top, direction, radius);
        return MathF.Min(upper, SphereCollider.BallEntry(origin + top, direction, radius));
    }

    private static Vector3 NearestOnAxis(Vector3 point, Vector3 half) =>
        Vector3.UnitY * Math.Clamp(point.Y, half.X - half.Y, half.Y - half.X);
}
