using System.Collections;
using System.Collections.Generic;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;
using Skyloom.Engine.UI;
using ZAV.Common;

namespace Vestora.Dressing;

/// <summary>Fills a picker, after the fill that is under way if there is one.</summary>
public abstract class PooledPickerFiller<TItem, TButton, TScroll> : CorviGenericScrollFiller<TItem, TButton, TScroll>
    where TItem : GameItem, IPurchasable
    where TButton : PricedPickerButton<TItem, TButton, TScroll>
    where TScroll : PooledPicker<TItem, TButton, TScroll>
{
    /// <summary>Keeps a screen's tabs from being pressed until the list is in place, or has been hidden.</summary>
    public IEnumerator FillWithTabsLocked(IEnumerable<TItem> items, CanvasGroup tabs)
    {
        itemsToFill = [.. items];
        tabs.Interactable = false;
        try
        {
            var fill = FillAsync();
            while (!fill.IsDone && IsActiveAndEnabled)
                yield return null;
        }
        finally
        {
            tabs.Interactable = true;
        }
    }

    protected override IEnumerator DoFill(ScrollAsyncOp operation)
    {
        while (scroll.IsFilling)
            yield return null;
        itemsToFill = Ordered(itemsToFill);
        yield return base.DoFill(operation);
    }

    protected virtual List<TItem> Ordered(List<TItem> items) => items;
}
