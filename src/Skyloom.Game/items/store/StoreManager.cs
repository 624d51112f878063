/*
 * Carries out coin purchases and keeps balance and ownership in step with the save. A request
 * event leads to TryToPurchaseGameItem, then to the ownership and price checks, and ends in either
 * the purchased or the cancelled event. Init has to run once the save is loaded, since it restores
 * purchases and balance from it. From then on, coin events copy the balance back to the user data.
 */
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace CorviTeam.GameItems;

/// <summary>Sells items for coins, and keeps the coin balance in the save.</summary>
public sealed class StoreManager : Component
{
    [Serialized] private GameItemGameEventHandle OnGameItemPurchaseRequest = new();
    [Serialized] private GameItemGameEvent OnGameItemPurchased = null!;
    [Serialized] private GameItemGameEvent OnPurchaseCancelled = null!;
    [Serialized] private GameEventHandle _availabilityListUpdatedEvt = new();
    [Serialized] private IntGameEventHandle OnCoinValueChanged = new();
    [Serialized] private StoreProvider provider = null!;
    [Serialized] private IntAsset virtualCoins = null!;
    [Serialized] private QELUserDataAsset _qelUserDataAsset = null!;

    protected override int ActivationOrder => ManagerOrder;

    protected override void OnEnable()
    {
        OnGameItemPurchaseRequest.AddEventListener(TryToPurchaseGameItem);
        _availabilityListUpdatedEvt.AddEventListener(provider.Refresh);
        OnCoinValueChanged.AddEventListener(HandleOnCoinValueChanged);
    }

    protected override void OnDisable()
    {
        OnGameItemPurchaseRequest.RemoveEventListener(TryToPurchaseGameItem);
        _availabilityListUpdatedEvt.RemoveEventListener(provider.Refresh);
        OnCoinValueChanged.RemoveEventListener(HandleOnCoinValueChanged);
    }

    public void Init()
    {
        // Purchases are restored before the refresh, so that it works on the restored state.
        provider.RestorePurchased(_qelUserDataAsset.activeItems);
        provider.Refresh();
        // While the flag is set, the coin asset's value becomes the saved balance and the flag is
        // cleared; after that the saved balance wins over the asset.
        if (_qelUserDataAsset.SetDefaultCoinValue)
        {
            _qelUserDataAsset.CurrentCoins = virtualCoins.CurrentValue;
            _qelUserDataAsset.SetDefaultCoinValue = false;
        }
        else
        {
            virtualCoins.CurrentValue = _qelUserDataAsset.CurrentCoins;
        }
    }

    public void TryToPurchaseGameItem(GameItem? item)
    {
        // Null and items that cannot be bought are ignored, with no event raised.
        if (item is IPurchasable purchasable)
            PurchaseVirtualGameItem(purchasable);
    }

    public void PurchaseVirtualGameItem(IPurchasable purchasable)
    {
        // An owned item ends here without a purchased or cancelled event, so a caller must not
        // wait for one.
        if (IsOwned(purchasable))
            return;

        provider.GetVirtualPrice(purchasable, out var price);
        // Coins equal to the price are enough: at a price of 100, a balance of 100 buys and 99
        // cancels.
        if (virtualCoins.CurrentValue < price)
            PurchaseCancelled(purchasable);
        else
            PurchaseGameItem(purchasable);
    }

    /// <summary>
    /// Checks neither ownership nor coins; PurchaseVirtualGameItem does that first. The argument
    /// must also be a GameItem, or the cast at the end throws after the coins are spent.
    /// </summary>
    public void PurchaseGameItem(IPurchasable purchasable)
    {
        provider.SetPurchasableGameItemAsPurchased(purchasable, true);
        provider.SetPurchasableAvailabitily(purchasable, true);
        if (purchasable is PurchasableGameItem)
        {
            // For a pack, its contents become available and the pack's own availability, set just
            // above, is taken back.
            provider.SetPurchasableGameItemAvailability(purchasable, true);
            provider.SetPurchasableAvailabitily(purchasable, false);
        }

        // One write: however the game ends, the player has either the coins or the item.
        _qelUserDataAsset.SaveTogether(() =>
        {
            virtualCoins.CurrentValue -= purchasable.Price;
            // Saved by name, which IsOwned looks up later, so renaming an item breaks its link to
            // old saves.
            _qelUserDataAsset.AddItem(purchasable.name);
        });
        provider.Refresh();
        // Raised last, so listeners find the save and the provider already up to date.
        OnGameItemPurchased.Raise((GameItem)purchasable);
    }

    public void PurchaseCancelled(IPurchasable purchasable) => OnPurchaseCancelled.Raise((GameItem)purchasable);

    public void HandleOnCoinValueChanged(int coins) => _qelUserDataAsset.CurrentCoins = coins;

    /// <summary>
    /// Either record is enough: the name in the save or the provider's purchased mark.
    /// </summary>
    private bool IsOwned(IPurchasable purchasable) =>
        _qelUserDataAsset.activeItems.Contains(purchasable.name) || provider.IsItemPurchased((GameItem)purchasable);
}
