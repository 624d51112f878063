using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Cameras;

/// <summary>A smooth path through points in its object's space.</summary>
public sealed class DollyPath : Component
{
    [Shorthand] public List<Vector3> Points { get; set; } = [];

    /// <summary>The world point at a position from 0 to 1. Each stretch between two points takes an equal share.</summary>
    public Vector3 PointAt(float position)
    {
        if (Points.Count < 2)
            return Transform.TransformPoint(Points.Count == 1 ? Points[0] : Vector3.Zero);

        var along = Math.Clamp(position, 0, 1) * (Points.Count - 1);
        var index = Math.Min((int)along, Points.Count - 2);
        var t = along - index;
        var bend = (Heading(index) * (1 - t) - Heading(index + 1) * t) * (t * (1 - t));
        return Transform.TransformPoint(Vector3.Lerp(Points[index], Points[index + 1], t * t * (3 - 2 * t)) + bend);
    }

    private Vector3 Heading(int index)
    {
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, Points.Count - 1));
        return (Points[after] - Points[before]) / (after - before);
    }
}
