/*
 * Moves a scroll towards one item over several updates. SetTarget stores the item and its
 * position; OnUpdate then asks for the position again on each pass, steps towards it, and on
 * arrival snaps to it and clears the target. While a target is held the canvas group ignores
 * touches, and arrival is what turns them on again.
 */
using System;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>Glides a scroll to an item, and keeps touches off it on the way.</summary>
public abstract class CorviGenericScrollFocusHandlerBase<TItem, T2, TMgr> : Component
    where TItem : class
    where T2 : CorviGenericScrollItem<TItem, TMgr>
    where TMgr : CorviGenericDataScrollBase<TItem, T2, TMgr>
{
    [Serialized] private TMgr _scroll = null!;
    [Serialized] private float maxVel = 3;
    [Serialized] private float smoothTime = 1;
    [Serialized] private float minDist = 0.1f;
    [Serialized] private CanvasGroup _canvasGroup = null!;

    private TItem? _target;
    private float _normalTarget;
    private float currentVel;

    public TItem? Target => _target;

    protected override void OnEnable() => _normalTarget = _scroll.ScrollRect.GetScrollNormal();

    protected override void OnUpdate()
    {
        // Without content the target is kept, so the glide starts once the scroll has some.
        if (!_scroll.HasContent || _target is null)
            return;

        _canvasGroup.BlocksHits = false;
        // Infinite mode is switched off for the glide, and nothing in this class switches it back
        // on.
        if (_scroll.InfiniteEnabled)
            _scroll.SetInfinite(false);

        // The layout may still be settling.
        if (_scroll.GetNormalizedPosForItem(_target, out var position))
            _normalTarget = Math.Clamp(position, 0, 1);

        var view = _scroll.ScrollRect;
        var current = view.GetScrollNormal();
        // With the default minDist of 0.1 and a target of 0.5, a scroll at 0.3 keeps gliding,
        // while one at 0.45 jumps the rest of the way.
        if (MathF.Abs(_normalTarget - MathF.Abs(current)) > minDist)
        {
            var step = Clock.DeltaTime;
            view.SetScrollNormal(Maths.SmoothDamp(current, _normalTarget, ref currentVel, smoothTime, maxVel * step, step));
            return;
        }

        view.SetScrollNormal(_normalTarget);
        _target = null;
        _canvasGroup.BlocksHits = true;
    }

    public void SetTarget(TItem item)
    {
        // An item whose position cannot be found is ignored, and a glide already under way goes on
        // to its old target.
        if (!_scroll.GetNormalizedPosForItem(item, out var position))
            return;

        _target = item;
        _normalTarget = Math.Clamp(position, 0, 1);
    }
}
