/*
 * Translates between saved ids, the availability asset and the game's item events. Init reads the
 * save once, turns ids into items and hands them to the asset as forced items, followed by a
 * single recomputation. Afterwards, while this is enabled, each unlock or lock event changes the
 * asset through ChangeAvailability and then the save. The public unlock and lock methods change
 * availability alone and leave the save as it is.
 */
using System.Collections.Generic;
using com.QVX.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace CorviTeam.GameItems;

/// <summary>Keeps item availability, the save and the unlock and lock events in step.</summary>
public sealed class GameItemAvailabilityManager : Component
{
    [Serialized] private GameItemGameEventHandle OnItemUnlocked = new();
    [Serialized] private GameItemGameEventHandle OnItemLocked = new();
    [Serialized] private GameItemListGameEventHandle OnUnlockGameItemList = new();
    [Serialized] private GameItemAvailabilityAsset _gameItemAvailHandler = null!;
    [Serialized] private QELUserDataAsset _userConfig = null!;
    [Serialized] private GameItemsAsset _itemList = null!;

    protected override int ActivationOrder => ManagerOrder;

    protected override void OnEnable()
    {
        OnItemUnlocked.AddEventListener(HandleItemUnlocked);
        OnItemLocked.AddEventListener(HandleItemLocked);
        OnUnlockGameItemList.AddEventListener(HandleItemsUnlocked);
    }

    protected override void OnDisable()
    {
        OnItemUnlocked.RemoveEventListener(HandleItemUnlocked);
        OnItemLocked.RemoveEventListener(HandleItemLocked);
        OnUnlockGameItemList.RemoveEventListener(HandleItemsUnlocked);
    }

    /// <summary>Gives the player what the save lists. An unknown id stays saved: a later version may know it again.</summary>
    public void Init()
    {
        var owned = new List<GameItem>();
        foreach (var id in _userConfig.activeItems)
        {
            var item = _itemList.GetGameItem<GameItem>(id);
            if (item is null)
                Log.Warning($"{id} item does not exist.");
            else if (item is PurchasableGameItem pack)
                owned.AddRange(pack.Items);
            else
                owned.Add(item);
        }

        // The items are forced as a batch, so the list is computed and its event raised once for
        // the whole save, not once per item.
        _gameItemAvailHandler.SetForcedAvailables(owned);
        _gameItemAvailHandler.ComputeAvailables();
    }

    public void UnlockGameItem<T>(T item) where T : GameItem => ChangeAvailability(item, true);

    public void LockGameItem<T>(T item) where T : GameItem => ChangeAvailability(item, false);

    public void ChangeAvailability<T>(T item, bool available) where T : GameItem
    {
        // Three outcomes: an item the catalogue does not know, or one already in the wanted state,
        // gives only a warning; anything else is passed to the asset, which recomputes if its
        // forced list changed.
        if (_itemList.GetGameItem<T>(item.GameItemID) is null)
            Log.Warning($"{item} game item does not exist.");
        else if (_gameItemAvailHandler.IsAvailable(item) == available)
            Log.Warning($"{item} game item was already {(available ? "un" : "")}locked. Make sure there is not any duplicated behaviour");
        else
            _gameItemAvailHandler.SetGameItemAvailable(item, available);
    }

    /// <summary>
    /// Each entry takes the same path as a single unlock, null check and save included, so a list
    /// of three new items can cause three recomputations.
    /// </summary>
    private void HandleItemsUnlocked(List<GameItem> items) => items.ForEach(HandleItemUnlocked);

    private void HandleItemUnlocked(GameItem? item)
    {
        if (item is null)
            return;

        UnlockGameItem(item);
        // The id is added even when the call above only warned, so an item that was already
        // available still reaches the save. A purchasable pack is saved under its own id, which
        // Init later expands into its members.
        _userConfig.AddItem(item.GameItemID);
    }

    private void HandleItemLocked(GameItem? item)
    {
        if (item is null)
            return;

        LockGameItem(item);
        _userConfig.RemoveItem(item.GameItemID);
    }
}
