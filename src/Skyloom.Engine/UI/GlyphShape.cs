using System;
using SkiaSharp;

namespace Skyloom.Engine.UI;

/// <summary>A letter as it is rasterised: in white, thickened by a stroke, and shifted by a fraction of a pixel.</summary>
internal readonly record struct GlyphShape(Glyph Glyph, float Size, float Stroke, float Shift) : IStampSource<GlyphShape>
{
    /// <summary>The stamp's left and top edges, from the pen.</summary>
    public int Left => (int)MathF.Floor(Glyph.Ink.Left * Size - Stroke) - 1;

    public int Top => (int)MathF.Floor(Glyph.Ink.Top * Size - Stroke) - 1;
    public int Width => (int)MathF.Ceiling(Glyph.Ink.Right * Size + Stroke) + 2 - Left;
    public int Height => (int)MathF.Ceiling(Glyph.Ink.Bottom * Size + Stroke) + 1 - Top;

    public void Paint(SKCanvas canvas)
    {
        using var font = Font.Sized(Size);
        using var path = font.GetGlyphPath(Glyph.Id);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * Stroke;
        paint.Style = Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Translate(Shift - Left, -Top);
        canvas.DrawPath(path, paint);
    }
}
