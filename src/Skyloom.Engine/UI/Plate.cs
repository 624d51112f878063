using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace Skyloom.Engine.UI;

/// <summary>A rounded plate with a gradient, a rim and a soft shadow: the body of buttons, cards and panels.</summary>
public sealed class Plate : Visual
{
    private const float Lightening = 0.28f;

    public Plate() => Blocks = true;

    /// <summary>The colour at the bottom.</summary>
    [Shorthand] public Colour Tone { get; set; } = Colour.White;

    /// <summary>The colour at the top; a lighter tone unless it is set.</summary>
    [Serialized] public Colour Top { get; set; }

    /// <summary>Half the height or more makes a pill or a disc. With 0 the plate is a bare rectangle, without rim or shadow.</summary>
    [Serialized] public float Radius { get; set; } = 20;

    [Serialized] public Colour Rim { get; set; } = Colour.White;
    [Serialized] public float RimWidth { get; set; }
    [Serialized] public Colour Shadow { get; set; }

    /// <summary>The strength of the highlight across the top.</summary>
    [Serialized] public float Gloss { get; set; }

    internal override void Draw(Painter painter, Rect rect)
    {
        var top = Top != default ? Top : Colour.Lerp(Tone, Colour.White with { A = Tone.A }, Lightening);
        var scale = painter.Scale;
        var pixels = Vector2.Round(rect.Size * scale);
        if (pixels.X < 1 || pixels.Y < 1)
            return;
        if (Radius <= 0)
        {
            DrawBare(painter.List, rect, top * Colour, Tone * Colour);
            return;
        }

        // Every column between the rounded ends is the same, so plates of all widths share one narrow stamp.
        var radius = MathF.Min(Radius * scale, MathF.Min(pixels.X, pixels.Y) / 2);
        var shape = new PlateShape(0, (int)pixels.Y, radius, top, Tone, Rim, RimWidth * scale, Shadow, Gloss, scale);
        shape = shape with { BodyWidth = (int)MathF.Min(pixels.X, 2 * (MathF.Ceiling(radius) + shape.Surround) + 2) };

        var surround = new Vector2(shape.Surround / scale);
        var min = painter.Snap(rect.Centre - pixels / scale / 2);
        var area = Rect.Between(min - surround, min + pixels / scale + surround);
        var end = shape.Width / 2f - 0.5f;
        var (border, share) = (end / scale, end / shape.Width);
        painter.DrawSliced(painter.Atlas.Get(shape), area, new Edges(border, 0, border, 0), new Edges(share, 0, share, 0), Colour);
    }

    private static void DrawBare(DrawList list, Rect rect, Colour top, Colour bottom) => list.AddPolygon(null,
    [
        new FlatVertex(rect.Min, default, bottom),
        new FlatVertex(new Vector2(rect.Max.X, rect.Y), default, bottom),
        new FlatVertex(rect.Max, default, top),
        new FlatVertex(new Vector2(rect.X, rect.Max.Y), default, top),
    ]);
}
