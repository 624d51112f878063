using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Modelling;

/// <summary>A blend shape: how far each point moves at full weight.</summary>
public sealed record Morph(string Name, Func<Vector3, Vector3> Offset);

/// <summary>Triangles being modelled. Every operation gives a new model, so one part can be placed many times.</summary>
public sealed class Model(IReadOnlyList<Vertex> vertices, IReadOnlyList<int> indices)
{
    public static readonly Model Empty = new([], []);

    public IReadOnlyList<Vertex> Vertices { get; } = vertices;

    /// <summary>Three to a triangle a, b, c, whose outside is where (b - a) × (c - a) points.</summary>
    public IReadOnlyList<int> Indices { get; } = indices;

    /// <summary>Blend shapes of the finished model; add them last, since no other operation carries them.</summary>
    public IReadOnlyList<Morph> Morphs { get; private init; } = [];

    public int TriangleCount => Indices.Count / 3;

    public static Model operator +(Model a, Model b) => Join(a, b);

    public static Model Join(params IEnumerable<Model> parts)
    {
        Model[] all = [.. parts];
        var vertices = new List<Vertex>(all.Sum(part => part.Vertices.Count));
        var indices = new List<int>(all.Sum(part => part.Indices.Count));
        foreach (Model part in all)
        {
            var start = indices.Count;
            CollectionsMarshal.SetCount(indices, start + part.Indices.Count);
            Offset(part.Indices, CollectionsMarshal.AsSpan(indices)[start..], vertices.Count);
            vertices.AddRange(part.Vertices);
        }
        return new Model(vertices, indices);
    }

    // Models are joined by the hundred in every garment: the indices of an array or a list are read straight from it.
    private static void Offset(IReadOnlyList<int> indices, Span<int> into, int offset)
    {
        ReadOnlySpan<int> from = indices switch
        {
            int[] array => array,
            List<int> list => CollectionsMarshal.AsSpan(list),
            _ => [],
        };
        if (from.Length != into.Length)
        {
            for (var i = 0; i < into.Length; i++)
                into[i] = indices[i] + offset;
            return;
        }

        for (var i = 0; i < into.Length; i++)
            into[i] = from[i] + offset;
    }

    public static Model Many(int count, Func<int, Model> part) => Join(Enumerable.Range(0, count).Select(part));

    public Model Map(Func<Vertex, Vertex> change) => new(Vertices.Select(change).ToArray(), Indices);

    /// <summary>Scales, turns (roll, then pitch, then yaw, in degrees) and moves the model.</summary>
    public Model At(Vector3 position, float scale = 1, float yaw = 0, float pitch = 0, float roll = 0) => Transformed(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromYawPitchRoll(yaw * Degree, pitch * Degree, roll * Degree)
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Places a part that was modelled facing +z so that it faces along <paramref name="normal"/>.</summary>
    public Model Facing(Vector3 position, Vector3 normal, float scale = 1, float roll = 0) =>
        At(position, scale, MathF.Atan2(normal.X, normal.Z) / Degree, -MathF.Asin(Math.Clamp(Unit(normal).Y, -1, 1)) / Degree, roll);

    public Model Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Model Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Model moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? new Model(moved.Vertices, [.. Indices.Reverse()]) : moved;
    }

    /// <summary>Moves every point by a smooth function; the normals follow.</summary>
    public Model Bent(Func<Vector3, Vector3> bend) => Map(vertex =>
    {
        const float step = 0.002f;
        Vector3 across = Unit(Vector3.Cross(vertex.Normal, V(0.31, 0.83, 0.46))), along = Vector3.Cross(vertex.Normal, across);
        Vector3 position = bend(vertex.Position);
        Vector3 normal = Vector3.Cross(bend(vertex.Position + across * step) - position, bend(vertex.Position + along * step) - position);
        return vertex with { Position = position, Normal = Unit(normal) };
    });

    public Model Mirrored() => Scaled(V(-1, 1, 1));

    /// <summary>The model and its mirror image. Pair first, bind to bones afterwards.</summary>
    public Model Pair() => this + Mirrored();

    public Model InsideOut() => new(Map(vertex => vertex with { Normal = -vertex.Normal }).Vertices, [.. Indices.Reverse()]);

    /// <summary>Takes the material's trim colour in place of its main one.</summary>
    public Model Accent(float share = 1) => Map(vertex => vertex with { Accent = share });

    /// <summary>Has this colour whatever the material's are: a gold buckle, a white sole, any prop.</summary>
    public Model Coloured(uint rgb) => Coloured(Rgb(rgb));

    public Model Coloured(Vector3 rgb) => Map(vertex => vertex with { Accent = 2, Shade = vertex.Shade * rgb });

    /// <summary>A darker or warmer tone of the colour that it already has.</summary>
    public Model Tinted(uint rgb) => Shaded(_ => Rgb(rgb));

    public Model Shaded(Func<Vertex, Vector3> shade) => Map(vertex => vertex with { Shade = vertex.Shade * shade(vertex) });

    public Model InMaterial(int index) => Map(vertex => vertex with { Material = index });

    /// <summary>Makes one vertex of all those in one place. A part without a texture can then be coarsened across its seams.</summary>
    public Model Welded()
    {
        var first = new Dictionary<Vector3, int>();
        var vertices = new List<Vertex>();
        int[] renumbered = new int[Vertices.Count];
        for (int i = 0; i < renumbered.Length; i++)
        {
            Vector3 place = Vector3.Round(Vertices[i].Position * 20000);
            if (first.TryAdd(place, vertices.Count))
                vertices.Add(Vertices[i]);
            renumbered[i] = first[place];
        }
        var triangles = Indices.Select(index => renumbered[index]).Chunk(3).Where(IsTriangle);
        return new Model(vertices, [.. triangles.SelectMany(corners => corners)]);

        static bool IsTriangle(int[] corners) => corners[0] != corners[1] && corners[1] != corners[2] && corners[2] != corners[0];
    }

    public Model WithMorphs(params Morph[] morphs) => new(Vertices, Indices) { Morphs = morphs };

    /// <summary>
    /// Lays the texture round an axis. <paramref name="unroll"/> gives the turn (any range of length 1) and the height in tiles.
    /// </summary>
    public Model Wrapped(int tilesRound, Func<Vector3, Vector2> unroll)
    {
        List<Vertex> vertices = [.. Vertices.Select(vertex => vertex with { Uv = unroll(vertex.Position) * new Vector2(tilesRound, 1) })];
        int[] indices = [.. Indices];
        var copies = new Dictionary<int, int>();
        for (int first = 0; first < indices.Length; first += 3)
        {
            Span<int> corners = indices.AsSpan(first, 3);
            float furthest = MathF.Max(vertices[corners[0]].Uv.X, MathF.Max(vertices[corners[1]].Uv.X, vertices[corners[2]].Uv.X));
            foreach (ref int corner in corners)
            {
                // A triangle across the join would otherwise show the whole way round, backwards.
                Vertex vertex = vertices[corner];
                if (furthest - vertex.Uv.X < tilesRound / 2f)
                    continue;
                if (copies.TryAdd(corner, vertices.Count))
                    vertices.Add(vertex with { Uv = vertex.Uv + new Vector2(tilesRound, 0) });
                corner = copies[corner];
            }
        }
        return new Model(vertices, indices);
    }
}
