using System.Collections.Generic;
using com.QVX.Common;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>
/// Covers the game and hands on only the presses on what a <see cref="GuidingHand"/> shows. Drags and the wheel never pass,
/// so nothing can be scrolled or panned out of the player's reach.
/// </summary>
public sealed class PressGuard : Component, IPressHandler
{
    [Serialized] private SceneObject _hands = null!;

    /// <summary>Told the identity under which the hand's target was asked for, so that a graph can tell one press from another.</summary>
    [Serialized] private PassedCallback _onPassed = new();
    [Serialized] private CallbackList _onRefused = new();

    private readonly List<Hit> _hits = [];
    private Hit? _pressed;
    private GuidingHand? _pressedHand;

    /// <summary>What a press at the pixel would land on if the guard were not there.</summary>
    public Hit? HitBehind(Vector2 point)
    {
        HitTest.All(point, _hits);
        foreach (var hit in _hits)
        {
            if (hit.IsUi ? hit.Target != SceneObject : hit.Target.Get<Touchable>() is not null)
                return hit;
        }

        return null;
    }

    void IPressHandler.OnPress(PointerInfo pointer)
    {
        (_pressed, _pressedHand) = (Offered(pointer.Position, out var offering), offering);
        if (_pressed is { } hit)
        {
            ControlOf(hit)?.OnPress(pointer);
            return;
        }

        foreach (var hand in _hands.GetAllInChildren<GuidingHand>().FindAll(hand => hand.Tip is not null))
        {
            hand.Nudge();
            _onRefused.Invoke();
        }
    }

    void IPressHandler.OnRelease(PointerInfo pointer, bool isClick)
    {
        if (_pressed is not { } hit || !hit.Target.IsAlive())
            return;

        _pressed = null;
        var control = ControlOf(hit);
        isClick &= Offered(pointer.Position, out _) is { } end && ControlOf(end) == control;
        control?.OnRelease(pointer, isClick);
        if (!isClick)
            return;

        foreach (var touchable in hit.Target.GetAll<Touchable>())
            touchable.Touch(hit);
        _onPassed.Invoke(_pressedHand?.Shown);
    }

    private static IPressHandler? ControlOf(Hit hit) => hit.IsUi ? hit.Target.GetInParents<Control>() : null;

    private Hit? Offered(Vector2 point, out GuidingHand? offering)
    {
        offering = null;
        if (HitBehind(point) is not { } hit || (hit.IsUi && ControlOf(hit) is not Control { IsUsable: true }))
            return null;

        offering = _hands.GetAllInChildren<GuidingHand>().Find(hand => hand.Offers(hit.Target));
        return offering is null ? null : hit;
    }

    /// <summary>Told whose press went through.</summary>
    public sealed class PassedCallback : CallbackList<IDAsset?>;
}
