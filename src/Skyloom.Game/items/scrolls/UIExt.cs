using System;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>Geometry of scroll views. A view's axis is the horizontal one if it scrolls that way, else the vertical one.</summary>
public static class UIExt
{
    /// <summary>The box that a rectangle takes up in the target's local space.</summary>
    public static Bounds TransformBoundsTo(this Box? source, Transform target)
    {
        if (source is null)
            return default;

        Span<Vector3> corners = stackalloc Vector3[4];
        source.GetWorldCorners(corners);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var corner in corners)
        {
            var point = target.InverseTransformPoint(corner);
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return new Bounds(min, max);
    }

    /// <summary>A distance as a share of the content that does not fit; 0 when everything fits.</summary>
    public static float NormalizeScrollDistance(this ScrollView view, int axis, float distance)
    {
        var hidden = view.Content.TransformBoundsTo(view.Viewport.Transform).Size[axis] - view.Viewport.Rect.Size[axis];
        return hidden > 0 ? distance / hidden : 0;
    }

    /// <summary>The scroll position at which the target sits in the middle of the view.</summary>
    public static float GetScrollCenterToTransform(this ScrollView view, Box target)
    {
        var axis = view.Horizontal ? 0 : 1;
        var offset = view.Viewport.Rect.Centre[axis] - target.TransformBoundsTo(view.Viewport.Transform).Centre[axis];
        return view.GetScrollNormal() - view.NormalizeScrollDistance(axis, offset);
    }

    public static float GetScrollNormal(this ScrollView view) => view.Horizontal ? view.HorizontalPosition : view.VerticalPosition;

    public static void SetScrollNormal(this ScrollView view, float position)
    {
        if (view.Horizontal)
            view.HorizontalPosition = position;
        else
            view.VerticalPosition = position;
    }
}
