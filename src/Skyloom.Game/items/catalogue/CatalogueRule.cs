/*
 * Examines the loaded content in three passes, over catalogue items, references by id and store
 * packs, and reports each problem as a fault on the asset concerned. It changes nothing. The first
 * catalogue found serves as the measure for the first two passes, and without one no pass runs.
 */
using System.Linq;
using Skyloom.Engine.Content;
using ZAV.Common;

namespace CorviTeam.GameItems;

/// <summary>Checks what the catalogue takes on trust: that an id means one item, and that a price can be paid.</summary>
public sealed class CatalogueRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        if (check.All<GameItemsAsset>().FirstOrDefault() is not { } catalogue)
            return;

        // An item listed more than once is checked once, so its fault is not repeated.
        foreach (var item in catalogue.AllItems.Distinct())
        {
            // Looking an item up by its own name must lead back to the same object. If two items
            // share a name, the lookup returns one of them and the other is reported.
            if (!ReferenceEquals(catalogue.GetGameItem<GameItem>(item.name), item))
                check.Fault(item, $"another catalogue item is called '{item.name}' too, and a save could not tell them apart");
            if (item is IPurchasable { Price: > 0 } and not PurchasableGameItem && item.AvailableByDefault)
                check.Fault(item, $"{item.name} has a price, so it needs 'availableByDefault: false'");
        }

        // An empty id refers to nothing and is left out.
        foreach (var reference in check.All<GameItemRefBase>().Where(reference => !string.IsNullOrEmpty(reference.Id)))
        {
            if (!reference.IsIn(catalogue))
                check.Fault(reference, $"the catalogue has no item '{reference.Id}' of this kind");
        }

        foreach (var pack in check.All<PurchasableGameItem>())
        {
            if (pack.Items.Count == 0)
                check.Fault(pack, "the pack is empty");
            if (pack.Items.Find(item => item.AvailableByDefault) is { } owned)
                check.Fault(pack, $"the pack sells {owned.name}, which every player has");
            // A pack of level 3 holding an item of level 5 is reported; equal levels pass.
            if (pack.Items.OfType<IPurchasable>().FirstOrDefault(item => item.Level > pack.Level) is { } late)
                check.Fault(pack, $"the pack is offered before level {late.Level}, when {late.name} can first be worn");
        }
    }
}
