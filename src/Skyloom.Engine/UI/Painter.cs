/*
 * Walks the objects of one canvas depth first, drawing each object's own components before its
 * children, so that later siblings land on top. The private Paint first gathers the box, alpha,
 * squeeze and clipping from the components, then PaintComponents sets the list's state and calls
 * the visuals. They call back into Snap, Draw and DrawSliced, which depend on the list, scale and
 * pixel-grid flag set for the object being drawn, so these helpers are only meaningful during a
 * paint.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>Walks a canvas in drawing order and gives each visual what it needs to draw itself. Hot path.</summary>
internal sealed class Painter
{
    private Canvas _canvas = null!;
    private bool _onPixelGrid;

    public StampAtlas Atlas { get; } = new();
    public DrawList List { get; private set; } = null!;

    /// <summary>The pixels to a unit at which things are rasterised.</summary>
    public float Scale { get; private set; }

    public void Paint(Canvas canvas, DrawList list, float scale, in Matrix4x4 worldToList)
    {
        (_canvas, List, Scale) = (canvas, list, scale);
        // Starts from the parent's rectangle, because the walk resolves the canvas's own box
        // against it, and from the alpha of the groups above the canvas.
        Paint(canvas.SceneObject, canvas.Box.Parent?.Rect ?? default, CanvasGroup.Over(canvas.Transform.Parent).Alpha, worldToList);
    }

    /// <summary>The nearest point that falls on a pixel's corner, unless the object is turned or scaled.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!_onPixelGrid)
            return point;

        // Rounding happens in the list's pixels, origin included, and is then undone: at scale 2
        // and origin 0, 3.3 becomes 6.61, then 7, then 3.5. The 0.01 sends exact halves upwards,
        // where rounding alone would pick the even neighbour.
        var origin = List.Transform.Translation.AsVector2();
        return (Vector2.Round(origin + point * Scale + new Vector2(0.01f)) - origin) / Scale;
    }

    public void Draw(Stamp stamp, Rect area, Colour colour) => List.AddQuad(stamp.Texture, area, stamp.Uv, colour);

    /// <summary>Stretches only the middle. The border is given in the area's units, and as shares of the stamp.</summary>
    public void DrawSliced(Stamp stamp, Rect area, Edges border, Edges shares, Colour colour)
    {
        Rect middle = border.Inside(area), middleShare = shares.Inside(new Rect(0, 0, 1, 1)), uv = stamp.Uv;
        // Four cut points on each axis bound three columns and three rows. The same indices pick a
        // cell in the area and in the stamp, so both lists must keep the same order.
        ReadOnlySpan<Vector2> cuts = [area.Min, middle.Min, middle.Max, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + middleShare.Min * uv.Size, uv.Min + middleShare.Max * uv.Size, uv.Max];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                List.AddQuad(stamp.Texture, Cell(cuts, x, y), Cell(uvs, x, y), colour);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>
    /// The rectangle, alpha and matrix are passed by value, so what an object changes reaches its
    /// descendants but not its siblings.
    /// </summary>
    private void Paint(SceneObject target, Rect rect, float alpha, Matrix4x4 worldToList)
    {
        var clips = false;
        var components = target.Components;
        for (var i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Another canvas ends this branch before anything of it is drawn, with all that
                // lies below it.
                case Canvas other when other != _canvas:
                    return;
                case Box box:
                    rect = box.RectOf(box.SizeIn(rect));
                    break;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case Control control:
                    alpha *= control.Opacity;
                    worldToList = control.Squeeze(worldToList);
                    break;
                case Widget widget:
                    clips |= widget.Clips;
                    break;
            }
        }

        // Alpha is multiplied on the way down, so the whole branch can be skipped.
        if (alpha <= 0)
            return;

        // Children get worldToList and not this product, since their own LocalToWorld already
        // holds the parent's placement. A control's squeeze still reaches them through it.
        var toList = target.Transform.LocalToWorld * worldToList;
        PaintComponents(components, rect, alpha, toList);
        // Pushed after the object's own components are drawn, so the clip cuts only its children.
        if (clips)
            List.PushClip(Box.Enclose(toList, rect));
        for (var i = 0; i < target.Transform.ChildCount; i++)
        {
            if (target.Transform.Children[i].SceneObject is { IsActive: true } child)
                Paint(child, rect, alpha, worldToList);
        }

        if (clips)
            List.PopClip();
    }

    private void PaintComponents(IReadOnlyList<Component> components, Rect rect, float alpha, in Matrix4x4 toList)
    {
        // Holds only when a unit spans exactly Scale pixels on both axes and nothing is turned;
        // otherwise Snap leaves points alone.
        _onPixelGrid = MathF.Abs(toList.M11 - Scale) + MathF.Abs(toList.M22 - Scale) + MathF.Abs(toList.M12) < 1e-4f;
        for (var i = 1; i < components.Count; i++)
        {
            if (components[i] is not ({ Enabled: true } and (Visual or ICanvasDrawing)))
                continue;

            (List.Transform, List.Alpha, List.Additive) = (toList, alpha, false);
            // A component that draws straight to the list can change its state, which is why the
            // state is set again for each component.
            if (components[i] is ICanvasDrawing drawing)
                drawing.Draw(List);
            else if (components[i] is Visual { Colour.A: > 0 } visual)
                visual.Draw(this, rect);
        }
    }
}
