using System;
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
        Vertex[] vertices = [.. model.Vertices];
        var data = new MeshData
        {
            Positions = Array.ConvertAll(vertices, vertex => vertex.Position),
            Normals = Array.ConvertAll(vertices, vertex => vertex.Normal),
            Uvs = Array.ConvertAll(vertices, vertex => vertex.Uv),
            Colours = Array.ConvertAll(vertices, vertex => new Colour(vertex.Shade.X, vertex.Shade.Y, vertex.Shade.Z, vertex.Accent / 2)),
            SubMeshes = [.. Enumerable.Range(0, vertices.Max(vertex => vertex.Material) + 1).Select(index => TrianglesOf(model, index))],
            BlendShapes =
            [
                .. model.Morphs.Select(morph => new BlendShape(morph.Name, Array.ConvertAll(vertices, v => morph.Offset(v.Position)), [])),
            ],
        };
        if (vertices.All(vertex => vertex.Influence.IsRigid))
            return data;

        return data with
        {
            Weights = Array.ConvertAll(vertices, vertex => WeightsOf(vertex.Influence)),
            BoneNames = Enum.GetNames<Bone>(),
            BindPoses = Array.ConvertAll(Enum.GetValues<Bone>(), bone => Matrix4x4.CreateTranslation(-Skeleton.JointOf(bone))),
        };
    }

    protected override Mesh AssetFor(Recipe<Model> recipe) => new(() => ToMeshData(recipe.Make()));

    private static int[] TrianglesOf(Model model, int material) =>
        [.. model.Indices.Where(index => model.Vertices[index].Material == material)];

    private static BoneWeights WeightsOf(Influence influence) => influence.IsRigid
        ? throw new InvalidOperationException("Only part of the shape is bound to bones.")
        : new BoneWeights(influence.First, influence.Second, influence.Third, 0, new Vector4(influence.Shares, 0));
}
