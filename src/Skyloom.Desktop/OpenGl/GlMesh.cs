using System;
using System.Collections.Generic;
using System.Numerics;
using Silk.NET.OpenGL;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace Skyloom.Desktop.OpenGl;

/// <summary>A mesh on the graphics processor: one vertex buffer, which the triangles of all its sub-meshes and levels share.</summary>
internal sealed class GlMesh(GL gl, Mesh owner) : GlResource(owner)
{
    private readonly VertexArray<Vertex> _array = new VertexArray<Vertex>(gl, BufferUsageARB.StaticDraw)
        .Floats(0, 3).Floats(1, 3).Floats(2, 2).Fractions(3).Floats(4, 2).Bytes(5).Fractions(6);

    // A salon's opening sends hundreds of meshes, and a changing mesh is sent again, so each drawing thread keeps one pair of
    // buffers, as large as its largest mesh so far, for all of them.
    [ThreadStatic] private static Vertex[]? _vertexScratch;
    [ThreadStatic] private static int[]? _indexScratch;

    private readonly Dictionary<int[], int> _firstIndices = [];
    private int _version = -1;

    /// <summary>Draws one of the mesh's triangle lists.</summary>
    public void Draw(Mesh mesh, int[] triangles)
    {
        if (_version != mesh.Version || !_firstIndices.ContainsKey(triangles))
            Send(mesh);
        _array.Draw(_firstIndices[triangles], triangles.Length);
    }

    public override void Dispose() => _array.Dispose();

    private static T At<T>(T[] values, int index, T absent) => values.Length > 0 ? values[index] : absent;

    private void Send(Mesh mesh)
    {
        var data = mesh.Data;
        var vertices = Scratch(ref _vertexScratch, data.Positions.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (bone0, bone1, bone2, bone3, weights) = At(data.Weights, i, default);
            vertices[i] = new Vertex(
                data.Positions[i],
                At(data.Normals, i, Vector3.UnitY),
                At(data.Uvs, i, default),
                PackedColour.Straight(At(data.Colours, i, Colour.White)),
                At(data.Uvs2, i, default),
                BitConverter.ToUInt32([bone0, bone1, bone2, bone3]),
                PackedColour.Straight(new Colour(weights.X, weights.Y, weights.Z, weights.W)));
        }

        var levels = mesh.Levels;
        var count = 0;
        foreach (var level in levels)
        {
            foreach (var triangles in level.SubMeshes)
                count += triangles.Length;
        }

        var indices = Scratch(ref _indexScratch, count);
        count = 0;
        foreach (var level in levels)
        {
            foreach (var triangles in level.SubMeshes)
            {
                _firstIndices[triangles] = count;
                triangles.CopyTo(indices[count..]);
                count += triangles.Length;
            }
        }

        _array.Send(vertices, indices);
        _version = mesh.Version;
    }

    private static Span<T> Scratch<T>(ref T[]? buffer, int length)
    {
        if (buffer is null || buffer.Length < length)
            buffer = new T[Math.Max(length, (buffer?.Length ?? 0) * 5 / 4)];
        return buffer.AsSpan(0, length);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, Vector2 Uv2, uint Bones, uint Weights);
}
