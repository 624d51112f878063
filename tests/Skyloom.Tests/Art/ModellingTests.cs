/*
 * Checks the modelling tools by measurable results: the volume of solids, the place and number of
 * a cut's edges, and the sharing of meshes between equal requests in content. Bad requests must
 * give a single fault that names the line and the problem.
 */
using System;
using System.Linq;
using System.Numerics;
using Skyloom.Art.Modelling;
using Skyloom.Engine.Graphics;
using Xunit;

namespace Skyloom.Tests.Art;

public sealed class ModellingTests : WorldTest
{
    /// <summary>
    /// Describes a ball of radius 0.5 by its distance field, in a box that leaves 0.1 around it.
    /// Each read builds the model again.
    /// </summary>
    private static Model NetBall => SurfaceNet.Of(point => point.Length() - 0.5f, new Vector3(-0.6f), new Vector3(0.6f), 0.04f);

    // A solid that is inside out has a negative volume, and one with a hole has the wrong one.
    [Fact]
    public void SolidsAreClosedAndFaceOutwards()
    {
        (string Name, Model Solid, double Volume)[] solids =
        [
            ("net", NetBall, Math.PI / 6),
            ("simplified net", Simplifier.Simplify(NetBall, 0.002f), Math.PI / 6),
            ("ball", Solids.Ball(Vector3.One, 0.5f, 48), Math.PI / 6),
            ("mirrored ball", Solids.Ball(Vector3.One, 0.5f, 48).Mirrored(), Math.PI / 6),
            ("box", Solids.Box(Vector3.One, new Vector3(0.5f, 1, 1.5f), 0.01f), 6),
            ("drum", Solids.Drum(Vector3.One, 1, 2, 0.01f, 64), 2 * Math.PI),
            ("ring", Solids.Ring(Vector3.One, 1, 0.1f, along: 64, round: 32), 0.02 * Math.PI * Math.PI),
        ];
        // Expected volumes come from the usual formulas, such as 4/3 π 0.5³ = π/6 for the ball.
        // The 3 percent allows for flat facets and rounded edges.
        foreach (var (name, solid, volume) in solids)
            Assert.True(Math.Abs(VolumeOf(solid) / volume - 1) < 0.03, $"{name} holds {VolumeOf(solid)}, not {volume}");
    }

    [Fact]
    public void ACutFollowsItsFieldAndGivesEachEdgeOnce()
    {
        Model band = NetBall.Cut(point => MathF.Abs(point.Y) - 0.25f, out var edges);

        Assert.All(band.Vertices, vertex => Assert.InRange(vertex.Position.Y, -0.2501f, 0.2501f));
        // The band has one edge at the bottom and one at the top; a missing or repeated edge would
        // change the list's length.
        Assert.Equal([-0.25f, 0.25f], edges.Select(edge => MathF.Round(edge.Average(vertex => vertex.Position.Y), 3)).Order());
    }

    [Fact]
    public void EqualRequestsShareAMesh()
    {
        Load("""
            template A: { MeshRenderer: { mesh: { shape: DollSkin, body: Slim } } }
            template B: { MeshRenderer: { mesh: { body: Slim, shape: DollSkin } } }
            template C: { MeshRenderer: { mesh: { shape: DollSkin, body: Round } } }
            """);

        // A and B differ only in the order of their keys, which must not matter.
        Assert.Same(Find<MeshRenderer>("A").Mesh, Find<MeshRenderer>("B").Mesh);
        Assert.NotSame(Find<MeshRenderer>("A").Mesh, Find<MeshRenderer>("C").Mesh);
    }

    [Theory]
    [InlineData("{ shape: Teapot }", "unknown shape 'Teapot'")]
    [InlineData("{ shape: DollSkin, body: Slim, height: 2 }", "no parameter 'height'")]
    [InlineData("{ shape: DollSkin }", "needs 'body'")]
    [InlineData("{ shape: DollSkin, body: Square }", "'Square'")]
    public void ABadRequestIsAFaultOnItsLine(string request, string message)
    {
        string fault = Assert.Single(LoadFaults($"template A:\n  MeshRenderer:\n    mesh: {request}"));

        // The request stands on the third line of the text built above.
        Assert.Contains("test.yaml:3:", fault);
        Assert.Contains(message, fault);
    }

    /// <summary>
    /// Sums the signed volumes of tetrahedra between the origin and each triangle, a · (b × c) / 6.
    /// For a closed solid the parts outside it cancel, so it need not surround the origin.
    /// </summary>
    private static double VolumeOf(Model model) => model.Indices.Select(index => model.Vertices[index].Position).Chunk(3)
        .Sum(corners => (double)Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
