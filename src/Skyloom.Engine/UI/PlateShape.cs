/*
 * Paints a plate's shadow, fill, gloss and rim, in that order, on a canvas of Width by Height
 * pixels, with the body inset by Surround on every side. Shapes compare by value, and the stamp
 * atlas uses them as keys, so equal shapes share one painting. Whatever changes the pixels must
 * therefore be among the record's parameters.
 */
using System;
using SkiaSharp;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>A plate as it is rasterised; lengths are in pixels.</summary>
internal readonly record struct PlateShape(
    int BodyWidth, int BodyHeight, float Radius, Colour Top, Colour Bottom,
    Colour Rim, float RimWidth, Colour Shadow, float Gloss, float Scale) : IStampSource<PlateShape>
{
    /// <summary>
    /// Both lengths are multiplied by Scale before use. At a scale of 1 the shadow is given 3.5 +
    /// 2.5 * 3 = 11 pixels on every side.
    /// </summary>
    private const float ShadowDrop = 3.5f;
    private const float ShadowBlur = 3;

    /// <summary>The room around the body that its shadow needs.</summary>
    public int Surround => Shadow.A > 0 ? (int)MathF.Ceiling((ShadowDrop + 2.5f * ShadowBlur) * Scale) : 1;

    public int Width => BodyWidth + 2 * Surround;
    public int Height => BodyHeight + 2 * Surround;

    public void Paint(SKCanvas canvas)
    {
        var body = SKRect.Create(Surround, Surround, BodyWidth, BodyHeight);
        if (Shadow.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * Scale);
            using var shadow = new SKPaint { IsAntialias = true, ColorF = ToSkia(Shadow), MaskFilter = blur };
            canvas.DrawRoundRect(body.Left, body.Top + ShadowDrop * Scale, body.Width, body.Height, Radius, Radius, shadow);
        }

        // The fill and the rim both run along the middle of the rim, so that no colour shows outside it.
        var middle = SKRect.Inflate(body, -RimWidth / 2, -RimWidth / 2);
        // The path lies half a rim inside the body, so its corners shrink by as much: a radius of
        // 20 with a rim of 4 gives 18, and the stroke's outer edge is back at 20.
        var radius = Radius - RimWidth / 2;
        FillFading(canvas, middle, new SKSize(radius, radius), Top, Bottom);
        if (Gloss > 0)
            PaintGloss(canvas, SKRect.Inflate(body, -RimWidth, -RimWidth));
        // Drawn last, to cover the edge of the fill. The test is needed because Skia draws a
        // stroke of width 0 as a hairline.
        if (RimWidth > 0)
        {
            using var rim = new SKPaint { IsAntialias = true, ColorF = ToSkia(Rim), IsStroke = true, StrokeWidth = RimWidth };
            canvas.DrawRoundRect(middle, radius, radius, rim);
        }
    }

    private static SKColorF ToSkia(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static void FillFading(SKCanvas canvas, SKRect area, SKSize corner, Colour top, Colour bottom)
    {
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [(SKColor)ToSkia(top), (SKColor)ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRoundRect(area, corner, paint);
    }

    private void PaintGloss(SKCanvas canvas, SKRect face)
    {
        // With a radius of 20 and a face 100 high, the band starts 6.8 in and 1.4 down, and is
        // min(34, 20) = 20 high.
        var (side, drop, height) = (Radius * 0.34f, Radius * 0.07f, MathF.Min(face.Height * 0.34f, Radius));
        var band = new SKRect(face.Left + side, face.Top + drop, face.Right - side, face.Top + drop + height);

        // On a disc the two ends meet, and the band is an oval.
        var corner = new SKSize(MathF.Min(band.Width / 2, Radius * 0.55f), height / 2);
        FillFading(canvas, band, corner, Colour.White with { A = Gloss }, Colour.White with { A = Gloss * 0.2f });
    }
}
