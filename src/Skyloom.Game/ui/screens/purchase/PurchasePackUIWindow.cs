/*
 * Fills the pack popup when the base window shows it and calls Init. Init reads the pressed item
 * from the blackboard, finds the pack that sells it, lists the pack's contents and lays them out
 * on tiles. The steps must keep this order, since each reads the field that the one before has
 * set. Tiles are kept between showings and reused.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.Core;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace com.QVX.UISystem.Example;

/// <summary>Offers the pack that holds the item which the player pressed, with a tile for everything in it.</summary>
public sealed class PurchasePackUIWindow : PurchaseUIWindow
{
    [Serialized] private GameEventRef ClosePurchasePackPopUp = new();
    [Serialized] private Label _packPriceText = null!;
    [Serialized] private UI_pack_item itemTemplate = null!;
    [Serialized] private Box content = null!;
    [Serialized] private ScrollView _scroll = null!;
    [Serialized] private IntAsset _coins = null!;
    [Serialized] private SceneObject _tooFewCoins = null!;
    [Serialized] private PriceLook? _priceLook;

    private readonly List<UI_pack_item> currentsUiPackItems = [];
    private GameItem? _gameItem;
    private List<GameItem> currentItems = [];

    protected override void OnDisable()
    {
        base.OnDisable();
        ClosePurchasePackPopUp.Raise();
    }

    // The tiles go first, so that the popup leaves empty rather than with an offer that is no longer made.
    protected override IEnumerator OnHideAsync()
    {
        currentsUiPackItems.ForEach(tile => tile.SceneObject.SetActive(false));
        return base.OnHideAsync();
    }

    protected override void Init()
    {
        _gameItem = GetSharedGameItem<GameItem>(SharedKeys.Item);
        GetPurchasableGameItem();
        SetItemsInfo();
        CheckItems();
    }

    protected override void GetPurchasableGameItem()
    {
        _purchasableToBuy = _gameItem is null ? null : _storeProvider.GetVirtualPurchasableByGameItem(_gameItem);
        _packPriceText.Text = $"{_purchasableToBuy?.Price}";
        // Without an offer the price is null, the comparison is false and the notice stays hidden.
        _tooFewCoins.SetActive(_coins.CurrentValue < _purchasableToBuy?.Price);
        _priceLook?.Price = _purchasableToBuy?.Price;
    }

    private void SetItemsInfo()
    {
        var granted = _purchasableToBuy?.Items ?? [];
        // Presets come before photocall items whatever their order in the pack, and other kinds
        // get no tile.
        currentItems = [.. granted.OfType<PresetGameItem>(), .. granted.OfType<PhotocallGameItem>()];
    }

    private void CheckItems()
    {
        // The pool grows and never shrinks: with five tiles and three items, the tiles at 3 and 4
        // get a null item below and are hidden.
        while (currentsUiPackItems.Count < currentItems.Count)
            currentsUiPackItems.Add(itemTemplate.Instantiate(content.Transform));

        foreach (var (index, tile) in currentsUiPackItems.Index())
        {
            var item = currentItems.ElementAtOrDefault(index);
            var selected = item is not null && item == _gameItem;
            tile.SceneObject.SetActive(item is not null);
            tile.Init((item as PresetGameItem)?.Thumbnail, selected);
            if (selected)
                StartRoutine(ScrollToTop(tile));
        }
    }

    private IEnumerator ScrollToTop(UI_pack_item tile)
    {
        // The wait lets the loop in CheckItems finish with the remaining tiles before the layout
        // is updated and positions are read.
        yield return null;
        Canvas.UpdateLayouts();

        // Measured from the first tile, so that the list's padding stays above the row.
        var drop = currentsUiPackItems[0].Transform.LocalPosition.Y - tile.Transform.LocalPosition.Y;
        // 1 is the top of the list: a fraction of 0.25 gives 0.75, and 1.3, for a row too near the
        // end to reach the top, gives 0.
        _scroll.VerticalPosition = Math.Max(0, 1 - _scroll.NormalizeScrollDistance(axis: 1, drop));
    }
}
