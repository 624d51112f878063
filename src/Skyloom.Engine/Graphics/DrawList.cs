using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>A corner of a flat polygon.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Colour Colour);

/// <summary>Collects textured polygons into as few batches as their order allows. Hot path: it allocates only to grow.</summary>
public sealed class DrawList
{
    private const int ClipSides = 4;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Batch> _batches = [];
    private readonly Stack<(Vector2 Min, Vector2 Max)> _clips = new();
    private int _sealedBatches;

    /// <summary>Takes what is added into the list's space.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public float Alpha { get; set; } = 1;
    public bool Additive { get; set; }
    public Material? Material { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _sealedBatches = 0;
        ResetState();
    }

    public void ResetState()
    {
        (Transform, Alpha, Additive, Material) = (Matrix4x4.Identity, 1, false, null);
        _clips.Clear();
    }

    /// <summary>Ends the current batch, so that what follows can be drawn by itself, and returns the number of batches.</summary>
    public int Seal() => _sealedBatches = _batches.Count;

    /// <summary>Cuts what follows to a rectangle of the list's space, within any that is already in force.</summary>
    public void PushClip(Rect area)
    {
        var (min, max) = (area.Min, area.Max);
        _clips.Push(_clips.TryPeek(out var outer) ? (Vector2.Max(min, outer.Min), Vector2.Min(max, outer.Max)) : (min, max));
    }

    public void PopClip() => _clips.Pop();

    public void AddQuad(Texture? texture, Rect area, Rect uv, Colour colour) =>
        AddQuad(texture, area.Min, area.Max, uv.Min, uv.Max, colour);

    /// <summary>Adds a convex polygon. Without a texture it is of plain colour.</summary>
    public void AddPolygon(Texture? texture, ReadOnlySpan<FlatVertex> corners)
    {
        if (Alpha <= 0)
            return;

        Span<Corner> polygon = stackalloc Corner[corners.Length + ClipSides];
        var count = 0;
        foreach (var (position, uv, colour) in corners)
        {
            var tint = colour.ToVector() with { W = colour.A * Alpha };
            polygon[count++] = new Corner(Vector3.Transform(new Vector3(position, 0), Transform), uv, tint);
        }

        if (_clips.TryPeek(out var clip))
        {
            Span<Corner> spare = stackalloc Corner[polygon.Length];
            count = Cut(polygon[..count], spare, Vector3.UnitX, clip.Min.X);
            count = Cut(spare[..count], polygon, -Vector3.UnitX, -clip.Max.X);
            count = Cut(polygon[..count], spare, Vector3.UnitY, clip.Min.Y);
            count = Cut(spare[..count], polygon, -Vector3.UnitY, -clip.Max.Y);
        }

        if (count >= 3)
            Append(texture, polygon[..count]);
    }

    private static int Cut(ReadOnlySpan<Corner> polygon, Span<Corner> kept, Vector3 inwards, float edge)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < kept.Length; i++)
        {
            Corner from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromInside = Vector3.Dot(from.Position, inwards) - edge, toInside = Vector3.Dot(to.Position, inwards) - edge;
            if (fromInside >= 0)
                kept[count++] = from;
            if (fromInside * toInside < 0 && count < kept.Length)
                kept[count++] = from.Towards(to, fromInside / (fromInside - toInside));
        }

        return count;
    }

    private void AddQuad(Texture? texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Colour colour)
    {
        if (min.X == max.X || min.Y == max.Y)
            return;

        AddPolygon(texture,
        [
            new(min, uvMin, colour),
            new(new(max.X, min.Y), new(uvMax.X, uvMin.Y), colour),
            new(max, uvMax, colour),
            new(new(min.X, max.Y), new(uvMin.X, uvMax.Y), colour),
        ]);
    }

    private void Append(Texture? texture, ReadOnlySpan<Corner> polygon)
    {
        if (_batches.Count == _sealedBatches || _batches[^1].Texture != texture || _batches[^1].Material != Material)
            _batches.Add(new Batch(texture, Material, _indices.Count, 0));

        var first = _vertices.Count;
        foreach (var (position, uv, tint) in polygon)
        {
            // A premultiplied colour without alpha adds light, so additive polygons need no batch of their own.
            var packed = PackedColour.Premultiplied(new Colour(tint.X, tint.Y, tint.Z, tint.W));
            _vertices.Add(new Vertex(position, uv, Additive ? packed & 0xffffff : packed));
        }

        for (var corner = 2; corner < polygon.Length; corner++)
        {
            _indices.Add(first);
            _indices.Add(first + corner - 1);
            _indices.Add(first + corner);
        }

        _batches[^1] = _batches[^1] with { IndexCount = _indices.Count - _batches[^1].FirstIndex };
    }

    /// <summary>A vertex as the device takes it; the colour is packed and premultiplied.</summary>
    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Colour);

    /// <summary>A run of triangles that one draw call can take.</summary>
    public readonly record struct Batch(Texture? Texture, Material? Material, int FirstIndex, int IndexCount);

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Tint)
    {
        public Corner Towards(Corner to, float share) =>
            new(Vector3.Lerp(Position, to.Position, share), Vector2.Lerp(Uv, to.Uv, share), Vector4.Lerp(Tint, to.Tint, share));
    }
}
