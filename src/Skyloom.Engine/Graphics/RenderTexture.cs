using System.Drawing;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>A texture that lives on the graphics device and is drawn into. It starts out clear.</summary>
public sealed class RenderTexture : Texture
{
    private const int DefaultEdge = 256;

    [Serialized] private int _width;
    [Serialized] private int _height;

    public RenderTexture()
        : this(DefaultEdge, DefaultEdge)
    {
    }

    public RenderTexture(int width, int height)
        : base(TextureFilter.Smooth) => (_width, _height) = (width, height);

    /// <summary>
    /// Whether what was drawn must last through a spell unseen. A target that is drawn afresh for each use and read back at once need
    /// not: the device then lets its copy go when idle, as it does an ordinary picture's, and it starts out clear again.
    /// </summary>
    public bool KeepsPicture { get; set; } = true;

    /// <summary>Reads the picture back, which waits for all drawing to finish.</summary>
    public override PixelBuffer Pixels => RenderSystem.Current.Device.Read(this);

    private protected override Size KnownSize => new(_width, _height);

    public void Clear(Colour colour) => RenderSystem.Current.Device.Clear(this, colour);

    /// <summary>Stretches a texture over this one. A material gets it as "_MainTex", and its blend decides what stays beneath.</summary>
    public void CopyFrom(Texture source, Material? material = null) => RenderSystem.Current.Device.Copy(source, this, material);

    /// <summary>A new ordinary texture with what has been drawn.</summary>
    public Texture Read(bool keepAlpha = true)
    {
        var pixels = Pixels;
        if (!keepAlpha)
            pixels.MakeOpaque();
        return new Texture(pixels) { name = name };
    }

    public Texture ReadAndDestroy(bool keepAlpha = true)
    {
        var picture = Read(keepAlpha);
        Destroy();
        return picture;
    }
}
