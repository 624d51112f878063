/*
 * Keeps a corner and a size, and builds intersections from corner points through Between, on which
 * Overlaps also relies.
 */
using System;
using System.Numerics;

namespace Skyloom.Engine.Core;

/// <summary>A rectangle given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + (Size / 2);

    /// <summary>
    /// Crossed corners give size zero, not a negative one, so disjoint rectangles intersect in an
    /// empty one.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, MathF.Max(max.X - min.X, 0), MathF.Max(max.Y - min.Y, 0));

    /// <summary>
    /// The right and top edges are excluded, so a point on a shared edge belongs to one neighbour
    /// only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => Intersect(other) is { Width: > 0, Height: > 0 };

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
