using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>The device of a run without a window: it draws nothing, and reads back clear pictures of the right size.</summary>
internal sealed class BlankDevice : IGraphicsDevice
{
    public bool DrawsInSoftware => false;

    public void BeginFrame() { }

    public void Draw(View view) { }

    public void EndFrame(DrawList overlay) { }

    public void Clear(RenderTexture target, Colour colour) { }

    public void Copy(Texture source, RenderTexture target, Material? material) { }

    public PixelBuffer Read(RenderTexture source) => new(source.Width, source.Height, premultiplied: true);

    public void Collect() { }
}
