/*
 * Runs the filling of a scroll as a routine and hands the caller an operation that reports when it
 * is done. Both fill methods load itemsToFill into the scroll; the refresh methods clear it, swap
 * in a new list and then pass through FillAsync. The operation given to DoFill is completed by
 * DoFill itself, so an override has to set IsDone or whoever waits on it never continues.
 */
using System.Collections;
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>Fills a scroll with the list that a screen hands it.</summary>
public abstract class CorviGenericScrollFiller<TItem, T2, TMgr> : Component
    where TItem : class
    where T2 : CorviGenericScrollItem<TItem, TMgr>
    where TMgr : CorviGenericDataScrollBase<TItem, T2, TMgr>
{
    public List<TItem> itemsToFill = [];
    [Shorthand] public TMgr scroll = null!;

    public void Fill() => FillAsync();

    public ScrollAsyncOp FillAsync()
    {
        var operation = new ScrollAsyncOp();
        StartRoutine(DoFill(operation));
        return operation;
    }

    public void Refresh(List<TItem> items) => RefreshAsync(items);

    public ScrollAsyncOp RefreshAsync(List<TItem> items)
    {
        var operation = new ScrollAsyncOp();
        StartRoutine(RefreshAndComplete());
        return operation;

        IEnumerator RefreshAndComplete()
        {
            yield return DoRefresh(items);
            operation.IsDone = true;
        }
    }

    public virtual void ClearItems() => scroll.ClearItems();

    protected virtual IEnumerator DoFill(ScrollAsyncOp operation)
    {
        yield return scroll.FillWithListAsync(itemsToFill);
        operation.IsDone = true;
    }

    protected virtual IEnumerator DoRefresh(List<TItem> items)
    {
        ClearItems();
        // Keeps the caller's list itself, not a copy, so later changes to that list show up in the
        // next Fill.
        itemsToFill = items;
        scroll.ContentSize.Enabled = true;
        scroll.Group.Enabled = true;
        // Gives up one turn after the layout parts are switched on, before the fill starts.
        yield return null;
        yield return FillAsync();
    }
}
