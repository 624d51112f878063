using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace Skyloom.Art.Recipes;

/// <summary>Turns <c>{ shape: Name, ... }</c> into a mesh.</summary>
public sealed class ShapeConverter() : RecipeConverter<Model, Mesh>(new RecipeBook<Model>("shape", typeof(ShapeAttribute)))
{
    /// <summary>A vertex's colour is its shade, with half its accent as alpha. A bound model gets the whole skeleton.</summary>
    public static MeshData ToMeshData(Model model)
    {
        IReadOnlyList<Vertex> vertices = model.Vertices;
        return ToReducibleData(model) with
        {
            Normals = Each(vertices, vertex => vertex.Normal),
            Uvs = Each(vertices, vertex => vertex.Uv),
            BlendShapes =
            [
                .. model.Morphs.Select(morph => new BlendShape(morph.Name, Each(vertices, v => morph.Offset(v.Position)), [])),
            ],
        };
    }

    /// <summary>Only what a <see cref="MeshReducer"/> reads: the positions, colours, bones and triangles.</summary>
    public static MeshData ToReducibleData(Model model)
    {
        IReadOnlyList<Vertex> vertices = model.Vertices;
        var data = new MeshData
        {
            Positions = Each(vertices, vertex => vertex.Position),
            Colours = Each(vertices, vertex => new Colour(vertex.Shade.X, vertex.Shade.Y, vertex.Shade.Z, vertex.Accent / 2)),
            SubMeshes = SubMeshesOf(model),
        };
        if (vertices.All(vertex => vertex.Influence.IsRigid))
            return data;

        return data with
        {
            Weights = Each(vertices, vertex => WeightsOf(vertex.Influence)),
            BoneNames = Enum.GetNames<Bone>(),
            BindPoses = Array.ConvertAll(Enum.GetValues<Bone>(), bone => Matrix4x4.CreateTranslation(-Skeleton.JointOf(bone))),
        };
    }

    protected override Mesh AssetFor(Recipe<Model> recipe) => new(() => ToMeshData(recipe.Make()));

    // Arrays of their final length at once: a garment has tens of thousands of corners, and arrays that grow to hold them leave
    // their earlier copies on the large object heap.
    private static T[] Each<T>(IReadOnlyList<Vertex> vertices, Func<Vertex, T> value)
    {
        var values = new T[vertices.Count];
        for (int i = 0; i < values.Length; i++)
            values[i] = value(vertices[i]);
        return values;
    }

    private static int[][] SubMeshesOf(Model model)
    {
        IReadOnlyList<Vertex> vertices = model.Vertices;
        IReadOnlyList<int> indices = model.Indices;
        var counts = new int[vertices.Max(vertex => vertex.Material) + 1];
        for (int i = 0; i < indices.Count; i++)
        {
            if (vertices[indices[i]].Material is var material and >= 0)
                counts[material]++;
        }

        int[][] subMeshes = Array.ConvertAll(counts, count => new int[count]);
        Array.Clear(counts);
        for (int i = 0; i < indices.Count; i++)
        {
            if (vertices[indices[i]].Material is var material and >= 0)
                subMeshes[material][counts[material]++] = indices[i];
        }
        return subMeshes;
    }

    private static BoneWeights WeightsOf(Influence influence) => influence.IsRigid
        ? throw new InvalidOperationException("Only part of the shape is bound to bones.")
        : new BoneWeights(influence.First, influence.Second, influence.Third, 0, new Vector4(influence.Shares, 0));
}
