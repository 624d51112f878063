using System;
using SkiaSharp;
using Skyloom.Engine.Core;

namespace Skyloom.Art.Painting;

/// <summary>What to paint with: a fill or a line, plain, blurred or graded. Colours are 0xRRGGBB or come from content.</summary>
public sealed record Ink(SKColor Colour)
{
    private float LineWidth { get; init; }

    private float Blur { get; init; }

    private Func<SKShader>? Gradient { get; init; }

    public static implicit operator Ink(uint rgb) => Fill(rgb);

    public static implicit operator Ink(Colour colour) => new(Tone(colour));

    public static SKColor Tone(uint rgb, float alpha = 1) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    public static SKColor Tone(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    public static Ink Fill(uint rgb, float alpha = 1, float blur = 0) => new(Tone(rgb, alpha)) { Blur = blur };

    public static Ink Line(uint rgb, float width, float alpha = 1) => Fill(rgb, alpha).AsLine(width);

    /// <summary>Grades evenly through the colours from one height to another.</summary>
    public static Ink Fade(float top, float bottom, params SKColor[] colours) => Fade(new SKPoint(0, top), new SKPoint(0, bottom), colours);

    public static Ink Fade(SKPoint from, SKPoint to, params SKColor[] colours) =>
        new(SKColors.White) { Gradient = () => SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp) };

    /// <summary>Grades evenly through the colours from a centre outwards.</summary>
    public static Ink Glow(float x, float y, float radius, params SKColor[] colours) =>
        new(SKColors.White) { Gradient = () => SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colours, SKShaderTileMode.Clamp) };

    public Ink AsLine(float width) => this with { LineWidth = width };

    /// <summary>Lends a paint for one stroke.</summary>
    public void Use(Action<SKPaint> draw)
    {
        using SKShader? shader = Gradient?.Invoke();
        using SKMaskFilter? blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Colour,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = LineWidth > 0,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        draw(paint);
    }
}
