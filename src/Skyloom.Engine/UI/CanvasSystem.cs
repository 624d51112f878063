using System.Collections.Generic;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>Knows the enabled canvases, and lays them out before each frame is drawn.</summary>
internal sealed class CanvasSystem : FrameSystem
{
    private readonly List<Canvas> _canvases = [];

    // A canvas is of no use without someone to bring it the pointer.
    public CanvasSystem() => World.Current.System<PointerRouter>();

    public static CanvasSystem Current => World.Current.System<CanvasSystem>();

    public override FramePhase Phase => FramePhase.Layout;
    public Painter Painter { get; } = new();

    /// <summary>In the order in which they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    protected internal override void Run()
    {
        Painter.Atlas.EmptyIfOvergrown();
        for (var i = 0; i < _canvases.Count; i++)
            _canvases[i].Lay();
    }
}
