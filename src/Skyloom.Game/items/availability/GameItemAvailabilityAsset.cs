/*
 * Works out which catalogue items the player has from two sources: those available by default and
 * those forced by the save or an unlock. ComputeAvailables turns these into the derived list,
 * opening groups and applying unlockables, and then raises the update event. The batch methods
 * change only the forced list, so their caller must run ComputeAvailables afterwards;
 * SetGameItemAvailable does both. Enabling the asset clears both lists.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>Answers whether the player has an item.</summary>
public sealed class GameItemAvailabilityAsset : DescribedAsset
{
    [Serialized] private GameItemsAsset _gameItemsList = null!;
    public bool allUnlocked;
    [Serialized] private GameEventRef _availabilityListUpdatedEvt = new();

    /// <summary>
    /// Derived from the catalogue and the forced items. ComputeAvailables rebuilds it from nothing,
    /// so anything added elsewhere would be lost.
    /// </summary>
    private readonly List<GameItem> _availables = [];
    /// <summary>
    /// The input that outlives a recomputation, until an item is released or ResetData runs.
    /// </summary>
    private readonly List<GameItem> _forcedAvailables = [];

    protected override void OnEnable()
    {
        ResetData();
        _availabilityListUpdatedEvt.Raise();
    }

    public void ResetData()
    {
        _availables.Clear();
        _forcedAvailables.Clear();
    }

    /// <summary>
    /// The forced list is searched too, so a forced item counts even before the next recomputation.
    /// </summary>
    public bool IsAvailable(GameItem item) => allUnlocked || _availables.Contains(item) || _forcedAvailables.Contains(item);

    public bool IsUnlockableUnlocked(GameItemUnlockable unlockable) => allUnlocked || unlockable.IsUnlocked(_availables);

    /// <summary>
    /// Counts real progress: unlike the two methods above, it takes no notice of allUnlocked.
    /// </summary>
    public int GetPartialUnlockableUnlockedNum(GameItemPartialUnlockable unlockable) => unlockable.GetUnlocked(_availables);

    public List<string> GetAvailableGameItemsStringList(GameItemType type) =>
        [.. _availables.Where(item => item.TypeID.Is(type)).Select(item => item.GameItemID)];

    /// <summary>Takes what the player does not have out of the list, in place.</summary>
    public List<T> ValidateAvailables<T>(List<T> list) where T : GameItem
    {
        list.RemoveAll(item => !IsAvailable(item));
        return list;
    }

    public void SetForcedAvailables(IEnumerable<GameItem> items)
    {
        foreach (var item in items)
            SetBatchGameItemAvailable(item, true);
    }

    /// <summary>Forces or releases an item without recomputing; answers whether that changed anything.</summary>
    public bool SetBatchGameItemAvailable(GameItem item, bool available) =>
        available ? AddOnce(_forcedAvailables, item) : _forcedAvailables.Remove(item);

    public void SetGameItemAvailable(GameItem item, bool available)
    {
        // Forcing an item twice, or releasing one that was not forced, changes nothing and so
        // raises no event.
        if (SetBatchGameItemAvailable(item, available))
            ComputeAvailables();
    }

    public void ComputeAvailables()
    {
        var unlockables = new List<GameItemUnlockable>();
        _availables.Clear();
        foreach (var item in _gameItemsList.AllItems.Where(item => item.AvailableByDefault || _forcedAvailables.Contains(item)))
        {
            // Unlockables are set aside because their conditions read the list that this loop is
            // still filling. Judged here, one that needs a later item would stay locked.
            if (item is GameItemUnlockable unlockable)
                unlockables.Add(unlockable);
            else if (item is IGroupGameItem<GameItem> group)
                group.GetAvailable(_availables, forceChildren: true);
            else
                AddOnce(_availables, item);
        }

        // One pass, in catalogue order: an unlockable sees only what those before it released.
        foreach (var unlockable in unlockables)
        {
            // What joins the list is the items it releases, not the unlockable itself.
            if (unlockable.IsUnlocked(_availables))
                unlockable.Unlocked.ForEach(item => AddOnce(_availables, item));
        }

        _availabilityListUpdatedEvt.Raise();
    }

    private static bool AddOnce(List<GameItem> list, GameItem item)
    {
        // The answer tells SetGameItemAvailable whether a recomputation is needed.
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }
}
