/*
 * Checks a camera's mapping between world, viewport and screen, and which renderers count as
 * visible. The tests build their scene through the world that WorldTest sets up, and compare one
 * mapping with its inverse, not with stored pictures.
 */
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Graphics;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ARayThroughAPointsPixelMeetsThatPoint(float orthographicSize)
    {
        var camera =
            new SceneObject("Camera").Add(new Camera { OrthographicSize = orthographicSize, Viewport = new Rect(0.25f, 0, 0.5f, 1) });
        camera.Transform.Position = new Vector3(1, 4, -8);
        camera.Transform.LookAt(Vector3.Zero);
        var point = new Vector3(0.6f, 0.5f, 0);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(pixel.AsVector2());

        // The camera looks at the origin, so a point right of it and above it must land past the
        // centre pixel, in front of the camera.
        Assert.True(pixel is { X: > 640, Y: > 360, Z: > 0 });
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 1e-3);
    }

    [Fact]
    public void ANarrowWindowLosesNothingAtTheSides()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var atTheEdge = camera.ViewportToRay(new Vector2(1, 0.5f)).At(5);

        // The world point was taken before this resize, so it must still sit on the right edge
        // afterwards.
        App.Current.ScreenSize = new Vector2(800, 600);

        Assert.Equal(1, camera.WorldToViewport(atTheEdge).X, 1e-4);
    }

    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(4.5f, 10, 0, true)]
    [InlineData(9, 10, 0, false)]
    [InlineData(0, -10, 0, false)]
    [InlineData(0, 10, 1, false)]
    [InlineData(0, 10, 2, false)]
    [InlineData(0, 4, 2, true)]
    public void ARendererIsVisibleByPlaceLayerAndLayerDistance(float x, float z, int layer, bool visible)
    {
        // Distances are indexed by layer: layer 2 is seen at 4 but not at 10, while 0 sets no
        // limit for layer 0.
        new SceneObject("Camera").Add(new Camera { Layers = LayerMask.All.Without(1), LayerDistances = [0, 0, 5] });
        var renderer = new SceneObject("Thing") { Layer = layer }.Add<MeshRenderer>();
        renderer.Mesh = new Mesh(new MeshData { Positions = [new(-0.5f), new(0.5f)] });
        renderer.Transform.Position = new Vector3(x, 0, z);

        Assert.Equal(visible, renderer.IsVisible);
    }
}
