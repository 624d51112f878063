/*
 * Keeps the purchases in one list and the current offer in another. The offer is a snapshot that
 * Refresh takes from one catalogue group, leaving out what is unavailable or already bought.
 * Recording or clearing purchases and changing availability do not touch that snapshot, so Refresh
 * has to run afterwards for the offer to follow. Other lookups go straight to the catalogue, for
 * example from an item to the pack that lists it.
 */
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using ZAV.Common;

namespace CorviTeam.GameItems;

/// <summary>The store's view of the catalogue: what is on offer, what has been bought, and which pack sells an item.</summary>
public sealed class StoreProvider : AssetGameItemsProvider
{
    [Serialized] private GameItemType virtualCoinPurchasableGameItemType = null!;
    [Serialized] private GameItemAvailabilityAsset _availabilityAsset = null!;

    private readonly List<IPurchasable> purchasedGameItems = [];
    private List<IPurchasable> virtualPurchasableGameItemList = [];

    public List<IPurchasable> VirtualPurchasableGameItemList => virtualPurchasableGameItemList;
    public List<IPurchasable> PurchasedGameItems => purchasedGameItems;

    /// <summary>
    /// Assigns a new list instead of editing the old one, so a list that a caller took earlier
    /// keeps its old content.
    /// </summary>
    public void Refresh() => virtualPurchasableGameItemList = GetAvailableList(virtualCoinPurchasableGameItemType);

    public List<IPurchasable> GetAvailableList(GameItemType type) =>
        [.. Group<IPurchasable>(type).Where(item => _availabilityAsset.IsAvailable((GameItem)item) && !purchasedGameItems.Contains(item))];

    public List<IPurchasable> GetPurchasedList() => purchasedGameItems;

    public bool IsVirtualPurchasableGameItem(IPurchasable purchasable) => virtualPurchasableGameItemList.Contains(purchasable);

    /// <summary>
    /// Looks inside each purchase, so an item also counts as bought when a pack that lists it was
    /// bought.
    /// </summary>
    public bool IsItemPurchased(GameItem item) => purchasedGameItems.Exists(purchased => purchased.Items.Contains(item));

    public void ResetPurchased() => purchasedGameItems.Clear();

    /// <summary>Remembers the purchases of earlier runs, so that they are neither offered nor charged again.</summary>
    public void RestorePurchased(IEnumerable<string> ids)
    {
        // OfType drops nulls, so an id for which the lookup gives null is passed over.
        foreach (var purchasable in ids.Select(id => _gameItemsAsset.GetGameItem<IPurchasable>(id)).OfType<IPurchasable>())
            SetPurchasableGameItemAsPurchased(purchasable, true);
    }

    public bool GetVirtualPrice(IPurchasable purchasable, out int price)
    {
        price = purchasable.Price;
        return true;
    }

    public PurchasableGameItem? GetVirtualPurchasableByGameItem(GameItem item) =>
        Group<PurchasableGameItem>(virtualCoinPurchasableGameItemType).Find(pack => pack.Items.Contains(item));

    public IPurchasable? GetVirtualPurchasableByGameItem(IPurchasable purchasable) =>
        Group<IPurchasable>(virtualCoinPurchasableGameItemType).Find(seller => seller.Items.Contains((GameItem)purchasable));

    /// <summary>What the player pays for to get an item: the pack that holds it, or else the item itself.</summary>
    public IPurchasable GetOffer(IPurchasable purchasable) => GetVirtualPurchasableByGameItem(purchasable) ?? purchasable;

    public PurchasableGameItem? GetVirtualPurchasableGameItem(string id) =>
        _gameItemsAsset.GetGameItem<PurchasableGameItem>(id, virtualCoinPurchasableGameItemType);

    public void SetPurchasableGameItemAsPurchased(IPurchasable purchasable, bool purchased)
    {
        if (!purchased)
            purchasedGameItems.Remove(purchasable);
        else if (!purchasedGameItems.Contains(purchasable))
            purchasedGameItems.Add(purchasable);
    }

    public void SetPurchasableAvailabitily(IPurchasable purchasable, bool available) =>
        _availabilityAsset.SetGameItemAvailable((GameItem)purchasable, available);

    /// <summary>
    /// Sets each item through the batch call and recomputes once at the end, only if some call
    /// reported a change. The |= operator evaluates its right side every time, so the items after
    /// the first change are still set.
    /// </summary>
    public void SetPurchasableGameItemAvailability(IPurchasable purchasable, bool available)
    {
        var changed = false;
        foreach (var item in purchasable.Items)
            changed |= _availabilityAsset.SetBatchGameItemAvailable(item, available);

        if (changed)
            _availabilityAsset.ComputeAvailables();
    }

    /// <summary>
    /// Turns a null group into an empty list, so that callers can filter and search it without a
    /// null check.
    /// </summary>
    private List<T> Group<T>(GameItemType type) => _gameItemsAsset.GetListByType<T>(type) ?? [];
}
