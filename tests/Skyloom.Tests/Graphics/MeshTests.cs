/*
 * Exercises materials, blend shapes, coarser mesh levels, and the joining of skinned parts into
 * one renderer. The joining tests build one-triangle parts with Part, hand their materials to an
 * AtlasBaker, and run its bake as a routine. The baker's result then goes to a MeshMerger, which
 * collects the parts and writes mesh, materials and bones to a target renderer. The merger also
 * runs without an atlas, where only bones are of interest.
 */
using System;
using System.IO;
using System.Linq;
using System.Numerics;
using Skyloom.Art.Modelling;
using Skyloom.Art.Recipes;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Graphics.Combining;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Graphics;

public sealed class MeshTests : WorldTest
{
    private readonly Shader _shader;

    public MeshTests()
    {
        // The shader file must exist before the Shader below reads it. An untouched material
        // reports the _Color default, and _Print is declared only under PRINT.
        File.WriteAllLines(Path.Combine(DataPath, "cloth.glsl"),
        [
            "#pragma features PRINT",
            "uniform vec4 _Color = vec4(1.0, 0.5, 0.25, 1.0);",
            "uniform sampler2D _MainTex;",
            "#ifdef PRINT",
            "uniform sampler2D _Print;",
            "#endif",
        ]);
        _shader = new Shader(new ShaderSource(DataPath, "cloth.glsl"));
    }

    [Fact]
    public void AMaterialHasThePropertiesOfItsFeaturesAndIsSharedUntilAskedFor()
    {
        var shared = new Material(_shader);
        var (first, second) = (Part("First", "Hips", shared), Part("Second", "Hips", shared));

        // Asking for Material gives this renderer its own copy, so the change must not reach the
        // second renderer, which was given the same shared material.
        first.Material.SetColour("_Color", Colour.Black);

        Assert.Equal(Colour.Black, first.Material.GetColour("_Color"));
        Assert.Equal(new Colour(1, 0.5f, 0.25f), second.SharedMaterial.GetColour("_Color"));
        Assert.Equal((false, true), (shared.Has("_Print"), new Material(_shader, "PRINT").Has("_Print")));
    }

    [Fact]
    public void BlendShapesChangeOnlyTheirOwnRenderer()
    {
        var part = Part("Face", "Head", new Material(_shader));

        // The shape moves vertex 1 by one unit along x, so a weight of 50 takes it from 1 to 1.5.
        // The unknown name on the next line must change nothing, and the source mesh keeps its 1.
        part.SetBlendShapeWeight(part.Mesh!.BlendShapeIndex("wide"), 50);
        part.SetBlendShapeWeight(part.Mesh.BlendShapeIndex("unknown"), 100);

        Assert.Equal((1.5f, 1), (part.ShapedMesh!.Data.Positions[1].X, part.Mesh.Data.Positions[1].X));
    }

    [Fact]
    public void ACoarserLevelKeepsTheShapeWithFewerTriangles()
    {
        var ball = new Mesh(ShapeConverter.ToMeshData(Solids.Ball(Vector3.Zero, 0.25f, round: 64)));
        // The argument is the error allowed, in mesh units. At 0.004 on a ball of radius 0.25,
        // triangle centres must still lie 0.24 to 0.25 from the middle. The coarse indices still
        // refer to the full mesh's positions.
        var (fine, coarse) = (ball.LevelWithin(0), ball.LevelWithin(0.004f));

        Assert.InRange(coarse.TriangleCount, 50, fine.TriangleCount / 4);
        Assert.All(coarse.SubMeshes[0].Chunk(3), corners =>
            Assert.InRange((corners.Aggregate(Vector3.Zero, (sum, i) => sum + ball.Data.Positions[i]) / 3).Length(), 0.24, 0.25));
    }

    /// <summary>
    /// One vertex makes 0 the only valid index, so the corner with index 1 must be refused.
    /// </summary>
    [Fact]
    public void ATriangleOutsideTheVerticesNeverReachesTheDriver() =>
        Assert.Throws<InvalidOperationException>(() => new Mesh(new MeshData { Positions = [default], SubMeshes = [[0, 0, 1]] }).Data);

    [Fact]
    public void BakingJoinsWhatLooksAlikeAndKeepsTheRestApart()
    {
        Colour red = new(1, 0, 0), blue = new(0, 0, 1);
        var outlined = new Material(_shader) { Outline = true };
        SkinnedRenderer[] parts =
            [Part("Top", "Chest", Printed(red)), Part("Skirt", "Hips", Printed(blue)), Part("Belt", "Hips", outlined)];
        // Belt takes over Skirt's bones, so three parts hang on two bones, Chest and Hips.
        parts[2].Bones = parts[1].Bones;
        var atlas = Baker(parts);

        // A budget of one millisecond spreads the bake over frames, so the result is still null
        // here. The merger needs the finished result, hence the wait.
        atlas.StartRoutine(atlas.Bake(secondsPerFrame: 0.001f));
        Assert.Null(atlas.Result);
        StepUntil(() => atlas.Result is not null);
        var merger = new MeshMerger(atlas.Result);
        var baked = atlas.SceneObject.Add<SkinnedRenderer>();
        Assert.All(parts, part => Assert.True(merger.Add(part)));
        merger.ApplyTo(baked);

        var (mesh, texture) = (baked.Mesh!.Data, baked.SharedMaterial.GetTexture(Material.MainTexture)!);
        Assert.Equal([atlas.CombinedMaterial!, outlined], baked.SharedMaterials);
        // Submesh 0 holds the two printed triangles in the order they were added. Sampling the
        // atlas at each moved uv shows that a corner still finds its own part's colour.
        Assert.Equal([red, red, red, blue, blue, blue], mesh.SubMeshes[0].Select(i => Sample(texture, mesh.Uvs[i])));
        // Vertices come three to a part, so the first vertex of each chunk tells which bone that
        // part follows.
        Assert.Equal(["Chest", "Hips", "Hips"], mesh.Weights.Chunk(3).Select(triangle => baked.Bones[triangle[0].Bone0]!.name));
        Assert.Equal(2, baked.Bones.Length);
    }

    [Fact]
    public void BonesOfOneNameAreOneBoneOfTheMergedMesh()
    {
        SkinnedRenderer[] parts = [Part("Skirt", "Hips", new Material(_shader)), Part("Belt", "Hips", new Material(_shader))];
        var merger = new MeshMerger();
        var merged = new SceneObject("Merged").Add<SkinnedRenderer>();

        Assert.All(parts, part => Assert.True(merger.Add(part)));
        merger.ApplyTo(merged);

        // Each Part call makes its own Hips object; the first one added stands for both, so all
        // weights point at bone 0.
        Assert.Same(parts[0].Bones[0], Assert.Single(merged.Bones));
        Assert.All(merged.Mesh!.Data.Weights, weights => Assert.Equal(0, weights.Bone0));
    }

    [Fact]
    public void BakingFailsWhenThePicturesDoNotFit()
    {
        var atlas = Baker(Part("Banner", "Hips", Printed(Colour.White, width: 5000)));
        var failures = 0;
        atlas.Failed += () => failures++;

        // No frame is stepped before the assertion, so the one-second budget has to let the bake
        // fail within this call.
        atlas.StartRoutine(atlas.Bake(secondsPerFrame: 1));

        Assert.Equal((1, null), (failures, atlas.Result));
    }

    private static Colour Sample(Texture texture, Vector2 uv) =>
        texture.GetPixel((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));

    /// <summary>
    /// Builds a one-triangle renderer whose root bone is a new object carrying the name listed in
    /// BoneNames. Two calls with the same bone name therefore give two distinct transforms.
    /// </summary>
    private static SkinnedRenderer Part(string name, string bone, Material material)
    {
        var triangle = new MeshData
        {
            Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.One],
            Weights = [new(0), new(0), new(0)],
            BindPoses = [Matrix4x4.Identity],
            BoneNames = [bone],
            SubMeshes = [[0, 1, 2]],
            BlendShapes = [new("wide", [Vector3.Zero, Vector3.UnitX, Vector3.Zero], [])],
        };
        var root = new SceneObject(bone).Transform;
        return new SceneObject(name).Add(new SkinnedRenderer { Mesh = new Mesh(triangle), SharedMaterial = material, RootBone = root });
    }

    /// <summary>
    /// Stretches a single pixel to the wanted size, so the picture has one colour wherever it is
    /// sampled.
    /// </summary>
    private Material Printed(Colour colour, int width = 4)
    {
        var material = new Material(_shader);
        var picture = new Texture(new PixelBuffer(1, 1) { [0, 0] = colour });
        picture.Resize(width, 4);
        material.SetTexture(Material.MainTexture, picture);
        return material;
    }

    private AtlasBaker Baker(params SkinnedRenderer[] parts) => new SceneObject("Baker").Add(new AtlasBaker
    {
        CombinedMaterial = new Material(_shader),
        SourceMaterials = [.. parts.Select(part => part.SharedMaterial)],
    });
}
