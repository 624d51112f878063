/*
 * Shows a list of items as views made from one template. FillWithListAsync starts the DoFill
 * routine, which builds views under an inactive holder, pausing whenever a frame's time budget is
 * spent. SwapIn then replaces the old views in one step, and a frame later FinishFill sets up
 * scrolling and raises the finish event. The filling flag spans all of this: it refuses a second
 * fill and holds off TestFix. Disabling the component in mid-fill abandons the fill and leaves the
 * list empty. Derived classes hook in through CreateItem, OnViewBuilt, BeforeLayout and the
 * preview members.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>A list with one view per item. A fill builds the views out of sight, over several frames, and swaps them in at once.</summary>
public abstract class CorviGenericDataScrollBase<TItem, T2, TMgr> : Component, IGenericScroll<TItem>, IScrollButtonListProvider<T2>
    where TItem : class
    where T2 : CorviGenericScrollItem<TItem, TMgr>
    where TMgr : CorviGenericDataScrollBase<TItem, T2, TMgr>
{
    [Serialized] protected CallbackList _onFinishFillEvt = new();
    [Serialized] protected Box _container = null!;
    [Serialized] protected T2? _listItemTemplate;
    [Serialized] protected ScrollView _scrollRect = null!;
    [Serialized] protected LayoutGroup _layoutGroup = null!;
    [Serialized] protected SizeFitter _contentSizeFitter = null!;
    [Serialized] protected bool _infinite;
    /// <summary>
    /// Milliseconds of building per frame, checked after each view, so a frame builds at least one.
    /// With 12 and views of 5 ms each, the pause comes after the third, at 15.
    /// </summary>
    [Serialized] protected long _budget = 12;
    [Serialized] protected int _minItemsToScroll = 3;
    [Serialized] protected bool _autoFixPosition;
    /// <summary>
    /// Both the distance from the origin that TestFix tolerates and the length of the step by which
    /// it corrects.
    /// </summary>
    [Serialized] protected float _num = 1000;

    /// <summary>
    /// Runs parallel to _listItems, index by index, and includes preview items, so previews alone
    /// make HasContent true.
    /// </summary>
    protected readonly List<TItem> _items = [];
    protected readonly List<T2> _listItems = [];
    protected readonly List<T2> _listItemsToRemove = [];
    protected readonly List<TItem> _itemsToRemove = [];
    /// <summary>
    /// Exists only after a fill that finished with _infinite set; the next swap destroys it.
    /// </summary>
    protected EndlessScroll? _infiniteScroll;
    protected bool filling;

    /// <summary>
    /// Views of the running fill that are not yet in the list. It must be empty when a fill starts,
    /// because DoFill takes its count as the index of the next view.
    /// </summary>
    private readonly List<T2> _builtViews = [];
    private Transform? dummyContainer;
    private Routine? _fill;
    private ScrollAsyncOp? _fillOperation;

    public CallbackList OnFinishFillEvt => _onFinishFillEvt;
    public ScrollView ScrollRect => _scrollRect;
    public LayoutGroup Group { get => _layoutGroup; set => _layoutGroup = value; }
    public SizeFitter ContentSize { get => _contentSizeFitter; set => _contentSizeFitter = value; }
    public List<T2> ListItems => _listItems;
    /// <summary>
    /// Read when a fill finishes, so a change takes effect with the next fill; SetInfinite switches
    /// the scroll that already exists.
    /// </summary>
    public bool EnableInfinite { get => _infinite; set => _infinite = value; }
    public virtual bool InfiniteEnabled => _infiniteScroll is { Enabled: true };
    public virtual bool HasContent => _items.Count > 0;

    /// <summary>Items that a fill shows after the given ones, as a glimpse of what later levels bring.</summary>
    protected virtual IEnumerable<TItem> PreviewItems => [];

    protected virtual Box PreviewContainer => _container;

    protected override void OnDisable() => AbandonFill();

    protected override void OnFixedUpdate()
    {
        if (_autoFixPosition)
            TestFix();
    }

    public virtual void Pressed(TItem item)
    {
    }

    public void FillWithList(List<TItem> newItems) => FillWithListAsync(newItems);

    public ScrollAsyncOp FillWithListAsync(List<TItem> newItems)
    {
        if (filling)
        {
            Log.Error("Called fill while filling");
            // The refused items are dropped, and the operation is already done so that its caller
            // does not wait for them.
            return new ScrollAsyncOp { IsDone = true };
        }

        _fillOperation = new ScrollAsyncOp();
        _fill = StartRoutine(DoFill(newItems, _fillOperation));
        return _fillOperation;
    }

    /// <summary>Gets rid of the views that a fill has put aside.</summary>
    public virtual void ClearItems()
    {
        _itemsToRemove.Clear();
        // DestroyItem looks views up by index in this list, so the list may be emptied only after
        // the loop.
        for (var index = 0; index < _listItemsToRemove.Count; index++)
            DestroyItem(index);
        _listItemsToRemove.Clear();
    }

    public bool GetNormalizedPosForItem(TItem item, out float position)
    {
        foreach (var view in _listItems)
        {
            // Items are matched by identity, not equality. If none matches, the result is false
            // and the position -1.
            if (ReferenceEquals(view.Item, item) && view.Get<Box>() is { } box)
            {
                position = _scrollRect.GetScrollCenterToTransform(box);
                return true;
            }
        }

        position = -1;
        return false;
    }

    /// <summary>Jumps so that the item's view is in the middle.</summary>
    public void SetTarget(TItem item, float time)
    {
        // The position is measured from the view's current place, so pending layout has to be
        // applied first.
        Canvas.UpdateLayouts();
        if (GetNormalizedPosForItem(item, out var position))
            _scrollRect.SetScrollNormal(position);
    }

    public void SetInfinite(bool infinite)
    {
        if (infinite)
            TestFix();
        _infiniteScroll?.Enabled = infinite;
    }

    /// <summary>Brings content that has been scrolled far back towards the origin, without moving anything on screen.</summary>
    public void TestFix()
    {
        if (filling || !(_scrollRect.Vertical || _scrollRect.Horizontal))
            return;

        var axis = _scrollRect.Vertical ? Vector3.UnitY : Vector3.UnitX;
        var distance = Vector3.Dot(_container.Transform.LocalPosition, axis);
        if (MathF.Abs(distance) <= _num)
            return;

        // At a distance of 1250 with _num 1000, the container moves by -1000 to 250 and each view
        // by +1000, so the sums stay the same. One call makes one step; 2500 needs two.
        var step = axis * (distance < 0 ? _num : -_num);
        _container.Transform.LocalPosition += step;
        foreach (var view in _listItems)
            view.Transform.LocalPosition -= step;
    }

    protected virtual T2 CreateItem(TItem item, Transform parent)
    {
        var template = _listItemTemplate ?? throw new InvalidOperationException($"{SceneObject} has no template for its items.");
        var view = template.Instantiate(parent);
        // The cast holds only if a derived class names itself as TMgr.
        view.Init(item, (TMgr)this);
        return view;
    }

    protected virtual void DestroyItem(int index) => _listItemsToRemove[index].SceneObject.Destroy();

    /// <summary>Runs for each new view, before it is shown.</summary>
    protected virtual void OnViewBuilt(T2 view, bool preview)
    {
    }

    /// <summary>Runs a frame after the swap, before the scroll position is reset.</summary>
    protected virtual void BeforeLayout()
    {
    }

    protected virtual IEnumerator DoFill(List<TItem> newItems, ScrollAsyncOp? operation)
    {
        filling = true;
        var regularCount = newItems.Count;
        // The copy lets the caller change its list between frames, or even pass _items, which the
        // swap clears.
        List<TItem> items = [.. newItems, .. PreviewItems];
        dummyContainer ??= CreateDummyContainer();

        var timer = new WorkTimer();
        foreach (var item in items)
        {
            var view = CreateItem(item, dummyContainer);
            // The view is not yet added, so the count is its index: with 3 regular items, the view
            // at index 3 is the first preview.
            OnViewBuilt(view, preview: _builtViews.Count >= regularCount);
            _builtViews.Add(view);
            if (timer.ElapsedMilliseconds > _budget)
            {
                yield return null;
                timer.Restart();
            }
        }

        SwapIn(items, regularCount);
        // The layout group, switched on by the swap, gets this frame to place the views before
        // FinishFill may switch it off.
        yield return null;
        FinishFill();
        // Uses the parameter, not _fillOperation, because a finish handler may already have
        // started another fill and replaced that field.
        operation?.IsDone = true;
    }

    /// <summary>Takes every view off the list at once.</summary>
    protected void RemoveShownViews()
    {
        _listItemsToRemove.FillWith(_listItems);
        _itemsToRemove.FillWith(_items);
        ClearItems();
        _items.Clear();
        _listItems.Clear();
    }

    private Transform CreateDummyContainer()
    {
        var holder = new SceneObject("dummyContainer");
        holder.SetActive(false);
        // The holder sits beside the container, so unfinished views do not take part in the
        // container's layout.
        holder.Transform.SetParent(_container.Transform.Parent, false);
        return holder.Transform;
    }

    private void SwapIn(List<TItem> items, int regularCount)
    {
        RemoveShownViews();
        _infiniteScroll?.Destroy();
        _infiniteScroll = null;
        // An earlier FinishFill may have switched this off, for an endless or a short list, and
        // the new views need it.
        _layoutGroup.Enabled = true;

        _items.AddRange(items);
        _listItems.AddRange(_builtViews);
        _builtViews.Clear();
        foreach (var (index, view) in _listItems.Index())
            view.Transform.SetParent((index < regularCount ? _container : PreviewContainer).Transform, false);
    }

    private void FinishFill()
    {
        BeforeLayout();
        _scrollRect.Enabled = true;
        _layoutGroup.Enabled = !_infinite;
        _contentSizeFitter.Enabled = !_infinite;
        if (_infinite)
            _infiniteScroll = SceneObject.Add<EndlessScroll>();

        // Cleared before the event is raised, so that a handler can start the next fill.
        filling = false;
        _scrollRect.HorizontalPosition = 1;
        _scrollRect.VerticalPosition = 1;
        // Previews count too. With the default of 3, three views stay fixed and a fourth makes the
        // list scroll, even if _infinite is set.
        if (_listItems.Count <= _minItemsToScroll)
        {
            _scrollRect.Enabled = false;
            _layoutGroup.Enabled = false;
        }

        _onFinishFillEvt.Invoke();
    }

    // A list that is hidden in mid-fill must take the next fill, and whoever waits for this one must not wait for ever.
    private void AbandonFill()
    {
        if (!filling)
            return;

        StopRoutine(_fill);
        filling = false;
        // Joining the half-built views to the shown ones lets RemoveShownViews destroy both. After
        // the swap _builtViews is empty, and the new views go the same way. The finish event is
        // not raised.
        _listItems.AddRange(_builtViews);
        _builtViews.Clear();
        RemoveShownViews();
        _fillOperation?.IsDone = true;
    }
}
