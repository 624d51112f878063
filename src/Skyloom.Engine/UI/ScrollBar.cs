using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>Shows, by a handle in its box, which part of a vertical scroll view is in sight. The handle can be dragged.</summary>
public sealed class ScrollBar : Widget, IDragHandler
{
    private const float ShortestHandle = 40;

    [Serialized] private ScrollView _view = null!;
    [Serialized] private Box _handle = null!;

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float Value
    {
        get => _view.VerticalPosition;
        set => _view.VerticalPosition = Maths.Clamp01(value);
    }

    internal override bool TakesHits => _handle.SceneObject.IsActive;

    private float Run => Box.Size.Y - _handle.Size.Y;

    bool IDragHandler.OnDragBegin(PointerInfo pointer) => true;

    void IDragHandler.OnDrag(PointerInfo pointer) =>
        Value = 0.5f + (Box.ToLocal(pointer.Position).Y - Box.Rect.Centre.Y) / MathF.Max(Run, 1);

    void IDragHandler.OnDragEnd(PointerInfo pointer)
    {
    }

    protected override void OnLateUpdate()
    {
        var needed = _view.Enabled && !_view.IsEndless && _view.Hidden.Y > 1;
        _handle.SceneObject.SetActive(needed);
        if (!needed)
            return;

        var shareInSight = _view.Viewport.Size.Y / _view.Content.Size.Y;
        _handle.Size = _handle.Size with { Y = MathF.Round(MathF.Max(ShortestHandle, Box.Size.Y * shareInSight)) };
        _handle.Offset = new Vector2(0, (Maths.Clamp01(Value) - 0.5f) * Run);
    }
}
