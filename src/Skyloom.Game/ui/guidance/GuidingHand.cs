using System.Collections.Generic;
using com.QVX.Common;
using System.Numerics;
using CorviTeam.IndicatorTools;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>The hand on an indicator. It shows only while a press on the target would work, with its tip where to press.</summary>
public sealed class GuidingHand : Component
{
    // In canvas units. The hand lies to the lower right of its tip, and is turned over where that would take it off the screen.
    private const float Reach = 110;

    // How far inside a control's corner the tip stays, in canvas units.
    private const float CornerInset = 22;

    [Serialized] private IIndicator _indicator = null!;
    [Serialized] private SceneObject _picture = null!;
    [Serialized] private CallbackList _onNudged = new();

    private PressGuard _guard = null!;
    private List<Control> _controls = [];
    private Transform? _target;

    /// <summary>The pixel that it points at; null while it is hidden.</summary>
    public Vector2? Tip { get; private set; }

    protected override void OnEnable()
    {
        _guard = GetInParents<Canvas>()!.GetInChildren<PressGuard>(includeInactive: true)!;
        _target = null;
        Show(null);
    }

    protected override void OnLateUpdate()
    {
        var target = _indicator.TargetTransform;
        if (!target.IsAlive())
        {
            Show(null);
            return;
        }

        if (target != _target)
            (_target, _controls) = (target, target.SceneObject.GetAllInChildren<Control>(includeInactive: true));
        Show(IndicatorSight.IsOnScreenCanvas(target) ? PointOnControl(target) : PointOnCollider(target));
    }

    /// <summary>Whether the object is, or is a part of, what the hand is showing.</summary>
    public bool Offers(SceneObject pressed) => Tip is not null && pressed.Transform.IsUnder(_target!);

    /// <summary>The identity under which what it shows was asked for.</summary>
    public IDAsset? Shown => _indicator.TargetId;

    public void Nudge() => _onNudged.Invoke();

    private Vector2? PointOnControl(Transform target)
    {
        // A mere sign, such as the arrow of a dialogue that goes on at a tap anywhere.
        if (_controls.Count == 0)
            return CanvasGroup.Over(target).BlocksHits ? Aside(Box.Of(target.SceneObject).ScreenRect) : null;

        foreach (var control in _controls)
        {
            if (!control.IsUsable)
                continue;

            var rect = Box.Of(control.SceneObject).ScreenRect;
            if ((Reaching(Aside(rect), control.Transform) ?? Reaching(rect.Centre, control.Transform)) is { } point)
                return point;
        }

        return null;
    }

    private Vector2? PointOnCollider(Transform target) =>
        Camera.Main is { } camera && target.GetInChildren<Touchable>()?.Get<Collider>() is { } collider
            ? Reaching(camera.WorldToScreen(collider.Bounds.Centre).AsVector2(), target)
            : null;

    private Vector2? Reaching(Vector2 point, Transform target) =>
        _guard.HitBehind(point)?.Target.Transform.IsUnder(target) == true ? point : null;

    /// <summary>
    /// A point inside the control near the corner that the hand lies towards, so that the hand covers its edge and not its words or
    /// its picture.
    /// </summary>
    private static Vector2 Aside(Rect rect)
    {
        var inset = Vector2.Min(rect.Size / 4, new Vector2(CornerInset * Canvas.ScreenScale));
        Vector2 Towards(Vector2 turn) => new(
            turn.X > 0 ? rect.Max.X - inset.X : rect.Min.X + inset.X,
            turn.Y > 0 ? rect.Min.Y + inset.Y : rect.Max.Y - inset.Y);

        // Near an edge of the screen the corner itself may turn the hand over; then the hand lies towards the other corner.
        var corner = Towards(TurnAt(rect.Centre));
        return Towards(TurnAt(corner));
    }

    /// <summary>1 where the hand lies to the lower right of the point, -1 on a side where that would take it off the screen.</summary>
    private static Vector2 TurnAt(Vector2 point)
    {
        var room = new Vector2(App.Current.ScreenSize.X - point.X, point.Y) / Canvas.ScreenScale;
        return new Vector2(room.X < Reach ? -1 : 1, room.Y < Reach ? -1 : 1);
    }

    private void Show(Vector2? tip)
    {
        Tip = tip;
        _picture.SetActive(tip is not null);
        if (tip is not { } point)
            return;

        var turn = TurnAt(point);
        Transform.Position = new Vector3(point, 0);
        Transform.LocalScale = new Vector3(turn.X, turn.Y, 1);
    }
}
