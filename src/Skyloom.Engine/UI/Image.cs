/*
 * Draws a sprite into the rectangle that the painter hands over. Draw sets a clip for a straight
 * partial fill, then takes the whole or the sliced path, depending on whether any slice is set.
 * Both paths get their stamp from StampOf, which rasterises vector art at the size it will have in
 * pixels and uses other textures as they are. A radial fill is cut as a fan of triangles instead
 * of a clip, and only on the whole path.
 */
using System;
using System.Numerics;
using SkiaSharp;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

public enum ImageFill { None, Horizontal, Vertical, Radial }

/// <summary>Shows a sprite: whole, sliced or partly filled. Without one it shows nothing.</summary>
public sealed class Image : Visual
{
    private const float ShadowDrop = 2;
    private const int LargestEdge = 4096;

    [Shorthand] public Sprite? Sprite { get; set; }
    [Serialized] public bool KeepAspect { get; set; } = true;

    /// <summary>The share of the box that the picture takes, so that an icon grows with its button.</summary>
    [Serialized] public float Share { get; set; } = 1;

    /// <summary>The edges that are not stretched, in the sprite's units.</summary>
    [Serialized] public Edges Slice { get; set; }

    /// <summary>Fills from the left, from the bottom, or clockwise from the top.</summary>
    [Serialized] public ImageFill Fill { get; set; }

    /// <summary>
    /// The clamp also bounds DrawFan to eight wedges.
    /// </summary>
    [Serialized]
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The tint of a copy drawn just below, which lifts a white icon off its button.</summary>
    [Serialized] public Colour Shadow { get; set; }

    internal override void Draw(Painter painter, Rect rect)
    {
        // Leaves before a clip is pushed, so pushes and pops stay paired.
        if (!Sprite.IsAlive() || !Sprite.Texture.IsAlive() || rect.Width <= 0 || rect.Height <= 0)
            return;

        // A clip cuts the picture off where a narrower rectangle would squeeze it: at 0.25, a box
        // 200 wide shows the left 50 of the full picture.
        var clipped = Fill is ImageFill.Horizontal or ImageFill.Vertical && FillAmount < 1;
        if (clipped)
        {
            var filled = Fill == ImageFill.Horizontal
                ? rect with { Width = rect.Width * FillAmount }
                : rect with { Height = rect.Height * FillAmount };
            painter.List.PushClip(Box.Enclose(painter.List.Transform, filled));
        }

        if (Slice == default)
            DrawWhole(painter, Sprite, rect);
        else
            DrawSliced(painter, Sprite, rect);
        if (clipped)
            painter.List.PopClip();
    }

    private static Vector2 WholePixels(Vector2 size, Painter painter) =>
        Vector2.Clamp(Vector2.Round(size * painter.Scale), Vector2.One, new Vector2(LargestEdge));

    private static Stamp StampOf(Sprite sprite, Vector2 pixels, Painter painter) => sprite.Texture is VectorTexture art
        ? painter.Atlas.Get(new Picture(art, (int)pixels.X, (int)pixels.Y))
        : new Stamp(sprite.Texture, new Rect(0, 0, 1, 1));

    private static float Least(Vector2 vector) => MathF.Min(vector.X, vector.Y);

    private void DrawWhole(Painter painter, Sprite sprite, Rect rect)
    {
        // Keeping the aspect takes the tighter side: a 24 by 24 sprite in a 100 by 50 box becomes
        // 50 by 50, before Share shrinks it.
        var size = Share * (KeepAspect ? sprite.Size * Least(rect.Size / sprite.Size) : rect.Size);
        var stamp = StampOf(sprite, WholePixels(size, painter), painter);
        // Rounds as WholePixels did, so that one pixel of rasterised art lands on one pixel of the
        // target.
        size = Vector2.Round(size * painter.Scale) / painter.Scale;
        var min = painter.Snap(rect.Centre - size / 2);
        var area = Rect.Between(min, min + size);
        // The y axis runs up here, so subtracting moves the copy down. Its alpha follows the
        // image's, so both fade together.
        if (Shadow.A > 0)
            painter.Draw(stamp, area with { Y = area.Y - ShadowDrop }, Shadow with { A = Shadow.A * Colour.A });
        if (Fill == ImageFill.Radial)
            DrawFan(painter.List, stamp, area);
        else
            painter.Draw(stamp, area, Colour);
    }

    private void DrawSliced(Painter painter, Sprite sprite, Rect rect)
    {
        // A side without a border is stretched as a whole, so the picture is scaled to it.
        var (size, borders) = (sprite.Size, Slice.Total);
        var room = rect.Size / new Vector2(borders.X > 0 ? borders.X : size.X, borders.Y > 0 ? borders.Y : size.Y);
        // With borders on both axes the scale only ever shrinks, when the box is smaller than the
        // borders. Otherwise the unbordered side sets it too: a 60 by 20 sprite with 40 of side
        // borders in a 200 by 40 box has room (5, 2), so the scale is 2.
        var scale = borders.X > 0 && borders.Y > 0 ? MathF.Min(1, Least(room)) : Least(room);
        var (left, top, right, bottom) = Slice;
        painter.DrawSliced(
            StampOf(sprite, WholePixels(size * scale, painter), painter),
            Rect.Between(painter.Snap(rect.Min), painter.Snap(rect.Max)),
            new Edges(left * scale, top * scale, right * scale, bottom * scale),
            new Edges(left / size.X, top / size.Y, right / size.X, bottom / size.Y),
            Colour);
    }

    private void DrawFan(DrawList list, Stamp stamp, Rect area)
    {
        const float Eighth = 1 / 8f;
        // The square's corners fall on odd eighths of a turn, so no wedge spans a corner and cuts
        // it off. An amount of 0.3 gives wedges ending at 0.125, 0.25 and 0.3.
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
            list.AddPolygon(stamp.Texture, [At(new Vector2(0.5f)), At(OnBorder(turn)), At(OnBorder(MathF.Min(turn + Eighth, FillAmount)))]);

        FlatVertex At(Vector2 share) => new(area.Min + share * area.Size, stamp.Uv.Min + share * stamp.Uv.Size, Colour);

        static Vector2 OnBorder(float turn)
        {
            // Sine as x and cosine as y start at the top and go clockwise. Dividing by twice the
            // larger one pushes the point out to the unit square's edge: an eighth of a turn gives
            // (1, 1).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private readonly record struct Picture(VectorTexture Art, int Width, int Height) : IStampSource<Picture>
    {
        public void Paint(SKCanvas canvas)
        {
            canvas.Scale(Width / Art.Size.X, Height / Art.Size.Y);
            Art.Paint(canvas);
        }
    }
}
