/*
 * Keeps track of what is chosen in a picker and which buttons are highlighted, in single or
 * multiple mode. A button stores itself in the shared data and then calls Pressed, which notes the
 * item and lets SelectScrollItem highlight that button; a locked button calls PressedLocked, which
 * opens a purchase popup instead. Items and buttons are tracked apart, because a choice can exist
 * before its button does: SetCurrentItem notes it, and SelectCurrentScrollItem highlights it after
 * the fill. An availability event unlocks buttons in place, without a new fill.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.UI;

/// <summary>An item picker: pressing a button chooses its item, or offers it for sale if the player does not have it.</summary>
public abstract class QELGameItemScrollBase<TGameItem, TScrollItem, TScroll>
    : GameItemScrollBase<TGameItem, TScrollItem, TScroll>, IGameItemScroll<TGameItem>, IChosenItemProvider
    where TGameItem : GameItem
    where TScrollItem : QELGameItemScrollItemBase<TGameItem, TScrollItem, TScroll>
    where TScroll : QELGameItemScrollBase<TGameItem, TScrollItem, TScroll>
{
    [Serialized] protected GameItemAvailabilityAsset _gameItemAvailability = null!;
    [Serialized] protected RuntimeSharedData _runtimeSharedData = null!;
    [Serialized] protected GameUIWindow _uiWindow = null!;
    [Serialized] protected GameEventHandle _availabilityListUpdatedEvt = new();
    [Serialized] protected UINavigationIDAsset _uiPopupPurchaseId = null!;
    [Serialized] protected bool multipleSelection;

    /// <summary>With these two, an item that only a pack sells opens the pack's popup, which shows all that the price buys.</summary>
    [Serialized] private StoreProvider? _store;
    [Serialized] private UINavigationIDAsset? _uiPopupPackId;

    /// <summary>
    /// Single mode highlights through currentScrollItem, multiple mode through this list.
    /// </summary>
    protected readonly List<TScrollItem> currentScrollItems = [];
    protected readonly List<TGameItem> currentItems = [];
    protected TScrollItem? currentScrollItem;
    protected TGameItem? currentItem;

    public bool MultipleSelection => multipleSelection;
    public TGameItem? CurrentItem => currentItem;
    public IDAsset? ChosenItem => currentItem;
    public List<TScrollItem> CurrentScrollItems => currentScrollItems;

    protected override void OnEnable() => _availabilityListUpdatedEvt.AddEventListener(UnlockAvailableItems);

    protected override void OnDisable()
    {
        base.OnDisable();
        _availabilityListUpdatedEvt.RemoveEventListener(UnlockAvailableItems);
        // The highlighted button is forgotten but currentItem stays, so the next fill can
        // highlight the choice again.
        currentScrollItem = null;
        ResetMultipleSelected();
    }

    /// <summary>
    /// True means locked, in spite of the name: the button assigns this result straight to
    /// IsLocked.
    /// </summary>
    public virtual bool SetUnlockable(TGameItem item) => !_gameItemAvailability.IsAvailable(item);

    public virtual void PressedLocked(TGameItem item)
    {
        Log.Info("pressed locked " + item.name + ", charging purchase popup from UI Graphs, waiting to purchase or close");
        // Stored before the navigation, so that the popup can find the item as it opens.
        _runtimeSharedData.SetValue(SharedKeys.Item, item);
        var inPack = _store?.GetVirtualPurchasableByGameItem(item) is not null;
        // The pack popup needs both a pack that holds the item and a popup ID for it; if either is
        // missing, the plain purchase popup opens.
        _uiWindow.DoNavigation(inPack ? _uiPopupPackId ?? _uiPopupPurchaseId : _uiPopupPurchaseId);
    }

    public override void Pressed(TGameItem item)
    {
        SetCurrentItem(item);
        SelectScrollItem();
    }

    /// <summary>Notes an item as chosen, without touching the buttons.</summary>
    public void SetCurrentItem(TGameItem? item)
    {
        if (multipleSelection && item is not null && !currentItems.Contains(item))
            currentItems.Add(item);
        else
            currentItem = item;
    }

    /// <summary>Highlights the buttons of what is chosen; bound to the end of a fill.</summary>
    public void SelectCurrentScrollItem()
    {
        if (!multipleSelection)
        {
            // Null when nothing is chosen or the item has no button here. The button held before
            // is not deselected, so call DeselectCurrentScrollItem first if it is still on show.
            currentScrollItem = ButtonOf(currentItem);
            currentScrollItem?.Select();
            return;
        }

        // ButtonOf gives null for a chosen item that is not shown, and OfType drops those nulls.
        foreach (var button in currentItems.Select(ButtonOf).OfType<TScrollItem>())
        {
            button.Select();
            if (!currentScrollItems.Contains(button))
                currentScrollItems.Add(button);
        }
    }

    public virtual void DeselectCurrentScrollItem()
    {
        currentScrollItem?.Deselect();
        currentScrollItem = null;
    }

    public virtual void DeselectMultipleItems(List<TScrollItem> buttons)
    {
        // Loops over a copy, because a caller may pass CurrentScrollItems itself, and removing
        // from a list during its own foreach throws.
        foreach (var button in buttons.ToArray())
        {
            button.Deselect();
            currentItems.Remove(button.Item);
            currentScrollItems.Remove(button);
        }
    }

    public virtual void DeselectItemInMultipleScroll(TGameItem item)
    {
        // The item is dropped even when no highlighted button shows it.
        currentItems.Remove(item);
        if (currentScrollItems.Find(button => button.Item == item) is { } highlighted)
        {
            highlighted.Deselect();
            currentScrollItems.Remove(highlighted);
        }
    }

    /// <summary>
    /// Clears the highlights but leaves currentItems alone, so SelectCurrentScrollItem can bring
    /// them back.
    /// </summary>
    public virtual void ResetMultipleSelected()
    {
        currentScrollItems.ForEach(button => button.Deselect());
        currentScrollItems.Clear();
    }

    protected virtual void SelectScrollItem()
    {
        // The pressed button arrives through the shared data, not as an argument. A value of
        // another type, or the button already highlighted in single mode, changes nothing.
        if (_runtimeSharedData.GetValue(SharedKeys.CurrentScrollItem) is not TScrollItem button || button == currentScrollItem)
            return;

        if (!multipleSelection)
        {
            currentScrollItem?.Deselect();
            button.Select();
            currentScrollItem = button;
        }
        else if (currentScrollItems.Remove(button))
        {
            // In multiple mode a press toggles: Remove returned true, so the button was
            // highlighted and now loses it.
            button.Deselect();
        }
        else
        {
            currentScrollItems.Add(button);
            button.Select();
        }
    }

    // A pack unlocks several buttons at once.
    private void UnlockAvailableItems()
    {
        // Buttons marked NextLvl stay locked even if their item is available. Assigning IsLocked
        // also ends the pulse and hides the lock image.
        foreach (var button in _listItems.Where(button => button.IsLocked && !button.NextLvl && !SetUnlockable(button.Item)))
            button.IsLocked = false;
    }

    private TScrollItem? ButtonOf(TGameItem? item) => _listItems.Find(button => button.Item == item);
}
