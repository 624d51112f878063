using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>A clipped view of larger content, moved by dragging, flicking and the wheel. It springs back from beyond its ends.</summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 110;
    private const float Friction = 4;
    private const float RestingSpeed = 8;
    private const float GlidePerFrame = 0.22f;
    private const float PullBeyondEnd = 0.35f;
    private const float RevealMargin = 12;

    private Vector2 _velocity;
    private Vector2 _glideLeft;
    private Vector2 _grabbedAt;
    private Vector2 _lastSet = new(0, 1);
    private int _lastSetInFrame = -1;

    [Shorthand] public Box Content { get; set; } = null!;
    [Serialized] public bool Horizontal { get; set; }
    [Serialized] public bool Vertical { get; set; } = true;

    /// <summary>The box that the content is seen through: its parent.</summary>
    public Box Viewport => Content.Parent ?? Box;

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => SetPositionOn(0, value);
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => PositionOn(1);
        set => SetPositionOn(1, value);
    }

    private bool IsDragged { get; set; }
    internal bool IsEndless { get; set; }

    /// <summary>How much of the content does not fit the view.</summary>
    internal Vector2 Hidden => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    internal override bool TakesHits => true;
    internal override bool Clips => true;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the content's bottom left corner is beyond the view's.</summary>
    private Vector2 Travel
    {
        get
        {
            // Asking for the anchored position brings the transform up to date with the content's size.
            _ = Content.At;
            return Viewport.Rect.Min - Content.Transform.LocalPosition.AsVector2() - Content.Rect.Min;
        }
    }

    /// <summary>The move that would bring the content back within its ends. Content that fits rests at the top left.</summary>
    private Vector2 Overshoot
    {
        get
        {
            var (travel, shortfall) = (Travel, MathF.Min(Content.Size.Y - Viewport.Size.Y, 0));
            var lowest = new Vector2(0, shortfall);
            return IsEndless ? Vector2.Zero : (travel - Vector2.Clamp(travel, lowest, lowest + Hidden)) * Axes;
        }
    }

    /// <summary>Scrolls, at once and no further than needed, to where a part of the content is in full view.</summary>
    internal void Reveal(Box part)
    {
        Content.RebuildLayout();
        Rect view = Viewport.Rect, area = Box.Enclose(part.Transform.LocalToWorld * Viewport.Transform.WorldToLocal, part.Rect);
        var margin = new Vector2(RevealMargin);
        Stop();
        Move(Vector2.Max(view.Min + margin - area.Min, Vector2.Zero) + Vector2.Min(view.Max - margin - area.Max, Vector2.Zero));
        Move(Overshoot);
    }

    bool IDragHandler.OnDragBegin(PointerInfo pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isAcross = moved.X > moved.Y ? !Horizontal : !Vertical;
        if (isAcross && Transform.Parent?.GetInParents<ScrollView>() is { IsActiveAndEnabled: true })
            return false;

        Stop();
        (IsDragged, _grabbedAt) = (true, Viewport.ToLocal(pointer.PressPosition));
        return true;
    }

    void IDragHandler.OnDrag(PointerInfo pointer)
    {
        var point = Viewport.ToLocal(pointer.Position);
        var step = point - _grabbedAt;
        _grabbedAt = point;
        _velocity = Vector2.Lerp(_velocity, step * Axes / Clock.UnscaledDeltaTime, 0.25f);

        // The part of the step that goes beyond an end only stretches.
        var before = Overshoot;
        Move(step);
        Move((Overshoot - before) * (1 - PullBeyondEnd));
    }

    void IDragHandler.OnDragEnd(PointerInfo pointer) => IsDragged = false;

    bool IWheelHandler.OnWheel(float notches)
    {
        if (Hidden * Axes == Vector2.Zero && !IsEndless)
            return false;

        _glideLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;
        return true;
    }

    private void Stop() => (_velocity, _glideLeft) = (Vector2.Zero, Vector2.Zero);

    protected override void OnDisable()
    {
        Stop();
        IsDragged = false;
    }

    protected override void OnLateUpdate()
    {
        if (IsDragged || _lastSetInFrame == Clock.FrameCount)
            return;

        if (_glideLeft != Vector2.Zero)
        {
            var step = Approach(_glideLeft);
            Move(step);
            _glideLeft = Overshoot == Vector2.Zero ? _glideLeft - step : Vector2.Zero;
            Move(Overshoot);
        }

        var overshoot = Overshoot;
        _velocity *= overshoot == Vector2.Zero ? MathF.Exp(-Friction * Clock.UnscaledDeltaTime) : 0.5f;
        if (_velocity.Length() < RestingSpeed)
            _velocity = Vector2.Zero;
        Move(_velocity * Clock.UnscaledDeltaTime + Approach(overshoot));
    }

    private static Vector2 Approach(Vector2 distance) => distance.Length() < 1 ? distance : distance * GlidePerFrame;

    private void Move(Vector2 step)
    {
        if (step != Vector2.Zero)
            Content.At += step * Axes;
    }

    // Content that fits has no position of its own, so it answers what it was given; whoever glides to a position then arrives.
    private float PositionOn(int axis) => Hidden[axis] > 0 ? Travel[axis] / Hidden[axis] : _lastSet[axis];

    private void SetPositionOn(int axis, float position)
    {
        if (Axes[axis] == 0)
            return;

        Content.RebuildLayout();
        Stop();
        _lastSet[axis] = position;
        _lastSetInFrame = Clock.FrameCount;
        var step = Vector2.Zero;
        step[axis] = Hidden[axis] > 0 ? Travel[axis] - position * Hidden[axis] : Overshoot[axis];
        Move(step);
    }
}
