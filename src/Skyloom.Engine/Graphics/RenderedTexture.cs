using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics;

/// <summary>A picture that the graphics device takes once, soon after it is first loaded. Until then it is clear.</summary>
public abstract class RenderedTexture : Texture
{
    private Task? _ingredients;

    public bool IsRendered { get; private set; }

    /// <summary>The side of the square picture, in pixels.</summary>
    [Serialized] protected int Edge { get; set; } = 192;

    /// <summary>What workers should build before the picture is taken.</summary>
    protected abstract IEnumerable<IPreparable> Ingredients { get; }

    public override Task Prepare()
    {
        if (_ingredients is null)
        {
            _ingredients = Task.WhenAll(Ingredients.Select(ingredient => ingredient.Prepare()));
            World.Current.System<Darkroom>().Waiting.Enqueue(this);
        }
        return _ingredients;
    }

    protected override PixelBuffer Build() => new(Edge, Edge, premultiplied: true);

    /// <summary>Takes the picture, on the main thread. The result is copied and destroyed.</summary>
    protected abstract Texture Render();

    /// <summary>Takes one picture in a frame, so that a list full of them never stalls the game.</summary>
    private sealed class Darkroom : FrameSystem
    {
        public Queue<RenderedTexture> Waiting { get; } = [];

        public override FramePhase Phase => FramePhase.Layout;

        protected internal override void Run()
        {
            if (!Waiting.TryDequeue(out var next))
                return;
            if (!next._ingredients!.IsCompleted && !World.Current.Options.Repeatable)
            {
                Waiting.Enqueue(next);
                return;
            }

            var picture = next.Render();
            next.Write(0, 0, picture.Pixels);
            next.IsRendered = true;
            picture.Destroy();

            // A list keeps its pictures for as long as it lives, and shows few of them at a time: as files they take a fraction of
            // the memory, and one is decoded again when it is shown.
            _ = Task.Run(() =>
            {
                next.EncodePng();
                next.DropSparePixels();
            });
        }
    }
}
