using System;
using System.Numerics;
using SkiaSharp;

namespace Skyloom.Engine.Graphics;

/// <summary>A texture of vector art, one pixel to its unit, that can be painted again at any other size.</summary>
public sealed class VectorTexture : Texture
{
    private readonly Lazy<(Vector2 Size, Action<SKCanvas> Paint)> _art;

    public VectorTexture(Vector2 size, Action<SKCanvas> painting)
        : this(() => (size, painting))
    {
    }

    public VectorTexture(Func<(Vector2 Size, Action<SKCanvas> Paint)> load) => _art = new(load);

    public Vector2 Size => _art.Value.Size;

    public void Paint(SKCanvas canvas) => _art.Value.Paint(canvas);

    protected override PixelBuffer Build()
    {
        int width = (int)MathF.Ceiling(Size.X), height = (int)MathF.Ceiling(Size.Y);
        return PixelBuffer.Paint(width, height, canvas => PaintOver(canvas, width, height));
    }

    private void PaintOver(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
    }
}
