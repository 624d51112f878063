using System;
using SkiaSharp;

namespace Skyloom.Art.Painting;

/// <summary>A canvas with one call for each kind of stroke. Outlines are SVG path data.</summary>
public sealed class Easel(SKCanvas canvas)
{
    public SKCanvas Canvas { get; } = canvas;

    /// <summary>Covers everything, or everything inside the clip.</summary>
    public void Flood(Ink ink) => ink.Use(Canvas.DrawPaint);

    public void Circle(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink) =>
        ink.Use(paint => Canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public void Rect(float left, float top, float width, float height, Ink ink, float rounding = 0) =>
        ink.Use(paint => Canvas.DrawRoundRect(left, top, width, height, rounding, rounding, paint));

    public void Line(float fromX, float fromY, float toX, float toY, Ink ink) =>
        ink.Use(paint => Canvas.DrawLine(fromX, fromY, toX, toY, paint));

    public void Path(string outline, Ink ink)
    {
        using SKPath path = Parse(outline);
        ink.Use(paint => Canvas.DrawPath(path, paint));
    }

    /// <summary>Draws an outline that is 100 across and centred on its origin, like those of <see cref="Motifs"/>.</summary>
    public void Stamp(string outline, float x, float y, float size, Ink ink, float turn = 0)
    {
        using (Moved(x, y, size / 100, turn))
            Path(outline, ink);
    }

    /// <summary>Until the result is disposed, the origin is there, scaled and turned clockwise by so many degrees.</summary>
    public IDisposable Moved(float x, float y, float scale = 1, float turn = 0, bool mirrored = false)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(turn);
        Canvas.Scale(mirrored ? -scale : scale, scale);
        return restore;
    }

    /// <summary>Until the result is disposed, only the inside of the outline takes ink.</summary>
    public IDisposable Clipped(string outline)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        using SKPath path = Parse(outline);
        Canvas.ClipPath(path, antialias: true);
        return restore;
    }

    private static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"'{outline}' is not path data.", nameof(outline));
}
