using System;
using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>The arrays of a mesh. An empty array is an absent attribute; any other has one entry per position.</summary>
public sealed record MeshData
{
    public const int MaxBones = 64;

    public Vector3[] Positions { get; init; } = [];
    public Vector3[] Normals { get; init; } = [];
    public Vector2[] Uvs { get; init; } = [];
    public Vector2[] Uvs2 { get; init; } = [];
    public Colour[] Colours { get; init; } = [];
    public BoneWeights[] Weights { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space into the bone's, in the pose that the mesh was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public string[] BoneNames { get; init; } = [];

    /// <summary>One triangle list per material. Cross(b - a, c - a) points out of a triangle's front.</summary>
    public int[][] SubMeshes { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    public bool IsSkinned => Weights.Length > 0 && BindPoses.Length > 0;

    /// <summary>Throws unless the arrays fit each other, since a graphics driver would read past their ends.</summary>
    public void Validate()
    {
        var count = Positions.Length;
        foreach (var length in (ReadOnlySpan<int>)[Normals.Length, Uvs.Length, Uvs2.Length, Colours.Length, Weights.Length])
        {
            if (length != 0 && length != count)
                throw new InvalidOperationException($"an attribute has {length} entries for {count} positions");
        }

        if (BindPoses.Length > MaxBones)
            throw new InvalidOperationException($"{BindPoses.Length} bones are more than the {MaxBones} that a mesh can have");

        foreach (var triangles in SubMeshes)
        {
            if (triangles.Length % 3 != 0 || triangles.AsSpan().ContainsAnyExceptInRange(0, count - 1))
                throw new InvalidOperationException("a triangle names a vertex that does not exist");
        }
    }
}

/// <summary>The four bones that move a vertex; the weights add up to one.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public BoneWeights(int bone)
        : this((byte)bone, 0, 0, 0, Vector4.UnitX)
    {
    }

    /// <summary>The same weights for a mesh whose bones are listed in another order.</summary>
    public BoneWeights Renumbered(ReadOnlySpan<int> newIndices) =>
        new((byte)newIndices[Bone0], (byte)newIndices[Bone1], (byte)newIndices[Bone2], (byte)newIndices[Bone3], Weights);

    /// <summary>How differently two vertices move: 0 alike, 1 with no bone in common.</summary>
    public float DifferenceFrom(in BoneWeights other)
    {
        var theirs = new Vector4(other.WeightOf(Bone0), other.WeightOf(Bone1), other.WeightOf(Bone2), other.WeightOf(Bone3));
        return 1 - Vector4.Sum(Vector4.Min(Weights, theirs));
    }

    private float WeightOf(byte bone) =>
        bone == Bone0 ? Weights.X : bone == Bone1 ? Weights.Y : bone == Bone2 ? Weights.Z : bone == Bone3 ? Weights.W : 0;
}

/// <summary>What a named shape adds to every vertex at its full weight. The normals' part may be empty.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionDeltas, Vector3[] NormalDeltas);
