using System;
using System.Numerics;

namespace Skyloom.Engine.Graphics;

/// <summary>One thing to draw in a view: a sub-mesh with its material, or some of the view's flat batches.</summary>
public readonly record struct DrawItem(DrawOrder Order, Matrix4x4 Model)
{
    public Mesh? Mesh { get; init; }
    public int[]? Triangles { get; init; }
    public Material? Material { get; init; }

    /// <summary>For a skinned mesh, a dual quaternion (two entries) per bone, in the model's space.</summary>
    public Vector4[]? Pose { get; init; }

    public Range Batches { get; init; }
    public bool OnTop { get; init; }
}

/// <summary>An item's place in the drawing: opaque, blended, then on top; within those by order, depth and arrival.</summary>
public readonly record struct DrawOrder(int Stage, int Order, float Depth, int Arrival) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        (Stage, Order, Depth, Arrival).CompareTo((other.Stage, other.Order, other.Depth, other.Arrival));
}
