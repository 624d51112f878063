/*
 * Keeps a box as two corners and derives the rest; Min must not exceed Max on any axis, since the
 * constructor does not sort them.
 */
using System.Numerics;

namespace Skyloom.Engine.Core;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - (size / 2), centre + (size / 2));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// A point inside or on a face is its own closest point, so both corners count as contained.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;
}
