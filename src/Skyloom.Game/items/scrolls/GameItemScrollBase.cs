/*
 * Narrows the generic scroll to catalogue items and lets outside callers remove the shown views
 * through the inherited RemoveShownViews.
 */
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;

namespace CorviTeam.UI;

/// <summary>A data scroll of catalogue items.</summary>
public abstract class GameItemScrollBase<TItem, T2, TMgr> : CorviGenericDataScrollBase<TItem, T2, TMgr>
    where TItem : GameItem
    where T2 : CorviGenericScrollItem<TItem, TMgr>
    where TMgr : GameItemScrollBase<TItem, T2, TMgr>
{
    public void ClearAllItems() => RemoveShownViews();
}
