using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>An interface object's rectangle, anchored in that of the nearest box above it. It keeps the object's position.</summary>
public sealed class Box : Component
{
    [Shorthand] private Anchor _anchor;
    [Serialized] private Vector2 _at;
    [Serialized] private Vector2 _size;
    [Serialized] private Edges _margin;
    [Serialized] private Vector2 _pivot = new(float.NaN);

    // The position that this box last gave its transform. If that has another one now, somebody moved the object, and the box follows.
    [Serialized] private Vector2 _placedAt;

    /// <summary>Layout groups leave a loose box where it is.</summary>
    [Serialized] public bool Loose { get; set; }

    /// <summary>A further shift, for motions that must not disturb the layout.</summary>
    [Serialized] public Vector2 Offset { get; set; }

    /// <summary>How far the pivot is from the anchor.</summary>
    public Vector2 At
    {
        get
        {
            Place();
            return _at;
        }
        set
        {
            (_at, _placedAt) = (value, Transform.LocalPosition.AsVector2());
            Place();
        }
    }

    /// <summary>Along a side that the anchor spans, the parent decides it.</summary>
    public Vector2 Size
    {
        get => _anchor < Anchor.Fill ? _size : SizeIn(ParentRect);
        set => _size = value;
    }

    /// <summary>The point that is placed, scaled and turned about. Unless set: the centre, or the edge that a strip lies on.</summary>
    public Vector2 Pivot
    {
        get => !float.IsNaN(_pivot.X) ? _pivot : _anchor > Anchor.Fill ? _anchor.Point() : new Vector2(0.5f);
        set => _pivot = value;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The upright rectangle that the box covers in the window, in pixels.</summary>
    public Rect ScreenRect => Enclose(Transform.LocalToWorld, Rect, GetInParents<Canvas>()?.Viewer);

    internal Box? Parent => Transform.Parent?.GetInParents<Box>();

    private Rect ParentRect => Parent?.Rect ?? default;

    /// <summary>The object's box. One that has none is given a box that fills its parent.</summary>
    public static Box Of(SceneObject target) => target.Get<Box>() ?? target.Add(new Box { _anchor = Anchor.Fill });

    /// <summary>The corners in the world, clockwise from the bottom left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        for (var i = 0; i < 4; i++)
            corners[i] = Transform.TransformPoint(Corner(rect, i));
    }

    public void MoveTo(Anchor anchor, Vector2 at)
    {
        _anchor = anchor;
        At = at;
    }

    /// <summary>Lays out this box and everything in it now, rather than at the end of the frame.</summary>
    public void RebuildLayout()
    {
        LayoutPass.Measure(SceneObject);
        LayoutPass.Place(SceneObject, ParentRect);
    }

    /// <summary>The point of the object's own space that lies under a window pixel.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Transform.InverseTransformPoint(GetInParents<Canvas>()?.ToWorld(screenPoint) ?? default).AsVector2();

    internal static Rect Enclose(in Matrix4x4 toWorld, Rect rect, Camera? viewer = null)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var world = Vector3.Transform(Corner(rect, i), toWorld);
            var point = (viewer?.WorldToScreen(world) ?? world).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    internal Vector2 SizeIn(Rect parent) =>
        new(_anchor.SpansWidth() ? MathF.Max(0, parent.Width - _margin.Total.X) : _size.X,
            _anchor.SpansHeight() ? MathF.Max(0, parent.Height - _margin.Total.Y) : _size.Y);

    internal Rect RectOf(Vector2 size)
    {
        var min = -Pivot * size;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>Hands the box's place and size over to whoever calls <see cref="PutCorner"/>.</summary>
    internal void Unstretch(Anchor anchor = Anchor.TopLeft) => _anchor = anchor;

    /// <summary>Puts the top left corner so far to the right of and below the parent's.</summary>
    internal void PutCorner(Vector2 corner)
    {
        _at = new Vector2(corner.X + Pivot.X * _size.X, -corner.Y - (1 - Pivot.Y) * _size.Y);
        _placedAt = Transform.LocalPosition.AsVector2();
    }

    // Hot path: every active box is placed in every frame.
    internal Rect PlaceIn(Rect parent)
    {
        var size = SizeIn(parent);
        var origin = parent.Min + parent.Size * _anchor.Point() + Offset;
        var local = Transform.LocalPosition;
        if (_anchor.SpansWidth())
            origin.X = parent.X + _margin.Left + size.X * Pivot.X + Offset.X;
        if (_anchor.SpansHeight())
            origin.Y = parent.Y + _margin.Bottom + size.Y * Pivot.Y + Offset.Y;
        if (local.AsVector2() != _placedAt)
            _at = local.AsVector2() - origin;

        _placedAt = origin + _at;
        if (local.AsVector2() != _placedAt)
            Transform.LocalPosition = new Vector3(_placedAt, local.Z);
        return RectOf(size);
    }

    // Placed at once, so that an animator finds the object where it belongs.
    protected override void OnEnable() => Place();

    private static Vector3 Corner(Rect rect, int index) => new(index < 2 ? rect.X : rect.Max.X, index is 0 or 3 ? rect.Y : rect.Max.Y, 0);

    private void Place()
    {
        if (Parent is { } parent)
            PlaceIn(parent.Rect);
    }
}
