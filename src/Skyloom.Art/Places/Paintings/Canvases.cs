using System;
using System.Linq;
using SkiaSharp;
using Skyloom.Art.Painting;
using static System.MathF;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>Pictures that are painted in centimetres, whatever their size in pixels. As on any canvas, y runs downwards.</summary>
public static class Canvases
{
    /// <summary>The origin is the middle of its bottom edge.</summary>
    public static Picture Upright(float width, float height, float pixelsPerCm, Action<Easel> paint) =>
        Covering(SKRect.Create(-width / 2, -height, width, height), pixelsPerCm, pixelsPerCm, paint);

    /// <summary>Seen from above, so y is minus the place's z. It is looked at aslant, and needs fewer rows than columns.</summary>
    public static Picture Level(float left, float far, float width, float depth, float pixelsPerCm, Action<Easel> paint) =>
        Covering(SKRect.Create(left, -far, width, depth), pixelsPerCm, pixelsPerCm * 0.6f, paint);

    public static Picture Covering(SKRect area, float columnsPerCm, float rowsPerCm, Action<Easel> paint) =>
        new((int)(area.Width * columnsPerCm), (int)(area.Height * rowsPerCm), easel =>
        {
            SKRectI pixels = easel.Canvas.DeviceClipBounds;
            easel.Canvas.Scale(pixels.Width / area.Width, pixels.Height / area.Height);
            easel.Canvas.Translate(-area.Left, -area.Top);
            paint(easel);
        })
        { KeepsItsSize = true };

    /// <summary>Paints something three times, a tile apart, so that what leaves at one side comes in at the other.</summary>
    public static void Tiled(this Easel easel, float width, Action paint)
    {
        for (int copy = -1; copy <= 1; copy++)
        {
            using (easel.Moved(copy * width, 0))
                paint();
        }
    }

    /// <summary>Paints so many things, spread over an area.</summary>
    public static void Strew(int count, float left, float top, float width, float height, Action<float, float, int> paint)
    {
        for (int i = 0; i < count; i++)
            paint(left + Scatter(i).X * width, top + Scatter(i).Y * height, i);
    }

    /// <summary>Visits every cell of a grid that covers the clip. Odd rows are shifted by <paramref name="stagger"/> of a cell.</summary>
    public static void Grid(this Easel easel, float width, float height, float stagger, Action<float, float, int, int> paint)
    {
        SKRect area = easel.Canvas.LocalClipBounds;
        for (int row = (int)Floor(area.Top / height) - 1; row * height < area.Bottom + height; row++)
        {
            for (int column = (int)Floor(area.Left / width) - 1; column * width < area.Right + width; column++)
                paint((column + (row & 1) * stagger) * width, row * height, column, row);
        }
    }

    /// <summary>Until the result is disposed, only what lies between two heights takes ink.</summary>
    public static IDisposable Between(this Easel easel, float top, float bottom) => easel.Clipped($"M-4000,{top} H4000 V{bottom} H-4000 Z");

    /// <summary>A stripe from side to side.</summary>
    public static void Band(this Easel easel, float top, float bottom, Ink ink) => easel.Rect(-4000, top, 8000, bottom - top, ink);

    public static void Graded(this Easel easel, float top, float bottom, params uint[] colours) =>
        easel.Band(top, bottom, Fade(top, bottom, [.. colours.Select(colour => Tone(colour))]));

    /// <summary>A shadow that is densest at one height and gone at another.</summary>
    public static void Shade(this Easel easel, float from, float to, float strength = 0.25f) =>
        easel.Band(Min(from, to), Max(from, to), Fade(from, to, Tone(Dusk, strength), Tone(Dusk, strength / 3), Tone(Dusk, 0)));

    public static void Halo(this Easel easel, float x, float y, float radius, uint colour, float strength = 0.8f) =>
        easel.Circle(x, y, radius, Glow(x, y, radius, Tone(colour, strength), Tone(colour, strength / 2), Tone(colour, 0)));

    /// <summary>The outline of a round-topped opening that stands on the middle of its sill.</summary>
    public static string Arched(float x, float sill, float width, float height) =>
        $"M{x - width / 2},{sill} v{width / 2 - height} a{width / 2},{width / 2} 0 0 1 {width},0 v{height - width / 2} Z";
}
