using System;
using System.Collections.Generic;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics;

/// <summary>Knows everything that can be drawn, and turns it into views for the graphics device.</summary>
public sealed class RenderSystem : FrameSystem
{
    private const long MostBytesLetGo = 48 << 20;

    // Long enough for a picture made ahead of its showing to be drawn.
    private const int HeldPixelsFrames = 10 * 60;

    private long _bytesLetGo;

    private readonly List<IOverlayDrawing> _overlays = [];
    private readonly List<IWorldDrawing> _worldDrawings = [];
    private readonly View _view = new();
    private readonly DrawList _overlay = new();
    private static readonly HashSet<Transform> NobodyInTheWay = [];

    public static RenderSystem Current => World.Current.System<RenderSystem>();

    public IGraphicsDevice Device { get; set; } = new BlankDevice();

    public override FramePhase Phase => FramePhase.Layout;

    internal List<Camera> Cameras { get; } = [];
    internal List<Renderer> Renderers { get; } = [];
    internal List<Light> Lights { get; } = [];

    public void Add(IOverlayDrawing drawing) => _overlays.Add(drawing);

    public void Remove(IOverlayDrawing drawing) => _overlays.Remove(drawing);

    public void Add(IWorldDrawing drawing) => _worldDrawings.Add(drawing);

    public void Remove(IWorldDrawing drawing) => _worldDrawings.Remove(drawing);

    /// <summary>Draws every enabled camera and then the overlay. It changes nothing in the game, so frames may go undrawn.</summary>
    public void DrawFrame()
    {
        Device.BeginFrame();
        SortStably(Cameras, static camera => camera.Order);
        foreach (var camera in Cameras)
            Draw(camera, camera.Target);

        _overlay.Clear();
        SortStably(_overlays, static drawing => drawing.Order);
        foreach (var drawing in _overlays)
        {
            _overlay.ResetState();
            drawing.Fill(_overlay);
        }

        Device.EndFrame(_overlay);
    }

    protected internal override void Run()
    {
        if (Clock.FrameCount % Clock.FramesPerSecond != 0)
            return;

        Device.Collect();
        Texture.DropPixelsHeldSince(Clock.FrameCount - HeldPixelsFrames);

        // Pictures are large objects, which are only collected with everything else; a scene that shows many in turn (a backdrop at
        // every shot of the photo game) would pile up hundreds of megabytes before that. The collection runs beside the game.
        _bytesLetGo += Texture.TakeBytesLetGo();
        if (_bytesLetGo > MostBytesLetGo)
        {
            _bytesLetGo = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        }
    }

    internal void Draw(Camera camera, RenderTexture? target)
    {
        var lens = camera.LensFor(target);
        _view.Begin(target, camera.PixelRectIn(target), lens, Lights is [.., var light] ? light : null);
        _view.Background = camera.Clear == CameraClear.Colour ? camera.Background : null;
        _view.Effect = camera.Effect;
        var sight = camera.Sight;
        var inTheWay = sight?.FiguresInTheWay(Renderers) ?? NobodyInTheWay;
        foreach (var renderer in Renderers)
        {
            if (renderer.IsSeenBy(camera, lens) && sight?.Hides(renderer, inTheWay) != true)
                renderer.AddTo(_view, camera);
        }

        foreach (var drawing in _worldDrawings)
        {
            if (camera.Draws(drawing.SceneObject.Layer) && sight?.Hides(drawing.SceneObject.Transform) != true)
                _view.AddFlat(drawing, camera);
        }

        _view.Sort();
        Device.Draw(_view);
    }

    // These lists are short and nearly always sorted already, and equals must keep their order.
    private static void SortStably<T>(List<T> items, Func<T, int> order)
    {
        for (var next = 1; next < items.Count; next++)
        {
            for (var i = next; i > 0 && order(items[i - 1]) > order(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }
}
