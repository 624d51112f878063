/*
 * Reorders the items just before a fill, using the link each preset may have to the next one of
 * its level.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Core;
using Vestora.StencilsPresetsSystem;

namespace Vestora.Dressing;

/// <summary>Fills a preset picker, with each chained preset in front of the one that it names.</summary>
public sealed class QELPresetScrollFiller : PooledPickerFiller<QELPresetGameItem, QELPresetsScrollItem, QELPresetsScroll>
{
    public static List<QELPresetGameItem> InChainOrder(List<QELPresetGameItem> items)
    {
        // A preset counts as chained only if its successor is in this list too. With C naming A,
        // [A, B, C] becomes [C, A, B].
        var chained = items.FindAll(item => items.Exists(other => other == NextOf(item)));
        var ordered = items.Except(chained).ToList();
        foreach (var item in chained)
        {
            var place = ordered.FindIndex(other => other == NextOf(item));
            if (place < 0)
                Log.Error("failed");
            // A successor not yet placed gives -1; the item then goes to the end, so it is not
            // lost.
            ordered.Insert(place < 0 ? ordered.Count : place, item);
        }
        return ordered;
    }

    protected override List<QELPresetGameItem> Ordered(List<QELPresetGameItem> items) => InChainOrder(items);

    private static GameItem? NextOf(QELPresetGameItem item) => (item as ILevelOrdered)?.NextInOrderSameLevel;
}
