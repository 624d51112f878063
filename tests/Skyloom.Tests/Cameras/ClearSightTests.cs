/*
 * Checks which renderers a camera's sight leaves out during a close-up. The constructor sets up a
 * main camera with its brain, the star, and a virtual view that looks at a pivot on the star and
 * keeps the Figures layer clear. After a step the camera holds a Sight, which first names the
 * figures in the way and then answers for single parts whether they are hidden.
 */
using System.Numerics;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Cameras;

/// <summary>A close-up that keeps its line of sight free of passers-by, looking along +z from the origin at a star 5 m away.</summary>
public sealed class ClearSightTests : WorldTest
{
    private static readonly int Figures = Layers.Named("Figures");

    private readonly Camera _camera;
    private readonly VirtualCamera _view;
    private readonly Transform _star;

    public ClearSightTests()
    {
        var brain = new SceneObject("Brain");
        _camera = brain.Add(new Camera(main: true));
        brain.Add<CameraBrain>();
        _star = Figure("Star", new Vector3(0, 0, 5)).Transform;
        // The view looks at a child of the star, not the star herself, so the sight has to find
        // the whole figure that the pivot belongs to.
        _view = new SceneObject("Close").Add(new VirtualCamera
        {
            KeepsClear = LayerMask.Of("Figures"), LookAt = new SceneObject("Pivot", _star) { Layer = Figures }.Transform,
            LookOffset = new Vector3(0, 1, 0), Priority = 1,
        });
    }

    /// <summary>
    /// A figure is 0.5 wide, so at x = 0.1 it covers -0.15 to 0.35 and crosses the line at x = 0,
    /// while at 1.5 it starts at 1.25 and stays clear. At -0.6 it ends at -0.35, and is left out
    /// just for being 0.8 m from the lens.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 2.5f, true)]      // in front of her
    [InlineData(-0.6f, 0.8f, true)]     // against the lens, though beside the line
    [InlineData(1.5f, 2.5f, false)]     // beside the line
    [InlineData(0.2f, 6.2f, true)]      // just behind her, where the two would run together
    [InlineData(0.2f, 9, false)]        // far behind her
    public void A_figure_on_the_line_or_at_the_lens_is_left_out_whole_and_the_star_never_nor_scenery(float x, float z, bool leftOut)
    {
        var passer = Figure("Passer", new Vector3(x, 0, z));
        var garment = Part(passer, "Garment", Figures);
        // The prop is not on the Figures layer but belongs to the passer, so it must go or stay
        // with the body; otherwise it would float in the air.
        var prop = Part(passer, "Prop", Layers.Default);
        var bubble = new SceneObject("Bubble", passer.Transform).Transform;     // as over anybody's head but hers, always left out
        var bench = Part(new SceneObject("Bench"), "Seat", Layers.Default);
        // The bench stands right on the line. It must stay visible, since it is scenery and no
        // part of a figure.
        bench.Transform.Position = new Vector3(0, 0, 2.5f);
        Step();

        var sight = _camera.Sight!.Value;
        var inTheWay = sight.FiguresInTheWay(World.FindAll<Renderer>());
        Assert.Equal(leftOut, inTheWay.Contains(passer.Transform));
        Assert.All([passer.Get<Renderer>()!, garment, prop], part => Assert.Equal(leftOut, sight.Hides(part, inTheWay)));
        Assert.All(_star.SceneObject.GetAllInChildren<Renderer>(), part => Assert.False(sight.Hides(part, inTheWay)));
        // This call takes no list of figures, so the bubble is hidden even in the rows where its
        // owner stays visible.
        Assert.True(sight.Hides(bubble));
        Assert.False(sight.Hides(new SceneObject("Bubble", _star).Transform));
        Assert.False(sight.Hides(bench, inTheWay));
    }

    [Fact]
    public void Only_a_view_that_asks_for_it_and_looks_at_something_keeps_its_sight_clear()
    {
        Step();
        // The pivot sits at the star's origin, so the target is (0, 0, 5) plus the look offset of
        // (0, 1, 0).
        Assert.Equal(new Vector3(0, 1, 5), _camera.Sight?.Target);
        Assert.Equal(_star, _camera.Sight?.Subject);

        _view.LookAt = null;
        Step();
        Assert.Null(_camera.Sight);

        // The target is put back first, so that the empty mask alone accounts for the missing
        // sight.
        _view.LookAt = _star;
        _view.KeepsClear = LayerMask.None;
        Step();
        Assert.Null(_camera.Sight);
    }

    /// <summary>
    /// Gives the figure a renderer of its own and one on a child, so that hiding is tried on both.
    /// </summary>
    private static SceneObject Figure(string name, Vector3 at)
    {
        var figure = new SceneObject(name) { Layer = Figures };
        figure.Transform.Position = at;
        Part(figure, "Skin", Figures);
        figure.Add(Box());
        return figure;
    }

    private static Renderer Part(SceneObject figure, string name, int layer) =>
        new SceneObject(name, figure.Transform) { Layer = layer }.Add(Box());

    /// <summary>
    /// Two opposite corners are enough to span a box 0.5 wide, 1.5 high and 0.3 deep; the mesh has
    /// no triangles.
    /// </summary>
    private static MeshRenderer Box() => new() { Mesh = new Mesh(new MeshData { Positions = [new(-0.25f, 0, -0.15f), new(0.25f, 1.5f, 0.15f)] }) };
}
