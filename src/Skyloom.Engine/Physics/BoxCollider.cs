/*
 * Gives the base collider its box geometry, in the box's own axes with the centre at the origin.
 * Rays are tested by intersecting the spans they spend between each pair of opposite faces.
 */
using System;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Shorthand] public Vector3 Size { get; set; } = Vector3.One;

    protected override Vector3 HalfSize(Vector3 scale) => Size * scale / 2;

    protected override Vector3 ClosestInShape(Vector3 point, Vector3 half) => Vector3.Clamp(point, -half, half);

    protected override float EntryDistance(Vector3 origin, Vector3 direction, Vector3 half)
    {
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                // A ray parallel to these faces either misses outright or is not limited by them.
                if (MathF.Abs(origin[axis]) > half[axis])
                    return -1;
                continue;
            }

            var low = (-half[axis] - origin[axis]) / direction[axis];
            var high = (half[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }

        // From -3 along +1 with half size 1, the span is 2 to 4, so entry is 2. A start inside
        // gives a negative entry, which counts as a miss.
        return enter <= leave ? enter : -1;
    }
}
