/*
 * Presents a pack in one of three states and opens its popup. Enabling it fills in the price,
 * level and previews once, then ShowState works out the state, and does so again on each
 * availability event until it is disabled. The popup gets no pack directly: Open leaves one of its
 * items in the shared data.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using CorviTeam.LevelsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.GameItems;

/// <summary>One pack on the store's shelf: for sale, waiting for a level, or the player's already.</summary>
public sealed class PackOffer : Component
{
    [Serialized] private PurchasableGameItem _pack = null!;
    [Serialized] private GameItemAvailabilityAsset _availability = null!;
    [Serialized] private GameEventHandle _availabilityChanged = new();
    [Serialized] private Levels _levels = null!;
    [Serialized] private RuntimeSharedData _sharedData = null!;
    [Serialized] private UINavigationIDAsset _openPopup = null!;
    [Serialized] private List<UI_pack_item> _previews = [];
    [Serialized] private Button _button = null!;
    [Serialized] private SceneObject _forSale = null!;
    [Serialized] private Label _price = null!;
    [Serialized] private PriceLook? _priceLook;
    [Serialized] private SceneObject _tooEarly = null!;
    [Serialized] private Label _level = null!;
    [Serialized] private SceneObject _owned = null!;

    protected override void OnEnable()
    {
        _price.SetNumber(_pack.Price);
        _priceLook?.Price = _pack.Price;
        _level.Text = $"Level {_pack.Level}";
        // Previews beyond the pack's items, and items without a thumbnail, get null: with two
        // items and three previews, the third is initialised with null.
        foreach (var (index, preview) in _previews.Index())
            preview.Init((_pack.Items.ElementAtOrDefault(index) as IGraphicThumbnail)?.Thumbnail, selected: false);

        _availabilityChanged.AddEventListener(ShowState);
        // Called once by hand, to catch changes made while nothing was listening.
        ShowState();
    }

    protected override void OnDisable() => _availabilityChanged.RemoveEventListener(ShowState);

    /// <summary>Opens the pack's popup, which finds the pack by one of its items.</summary>
    public void Open()
    {
        // Needs a pack with at least one item; indexing an empty list throws.
        _sharedData.SetValue(SharedKeys.Item, _pack.Items[0]);
        GetInParents<UIWindow>()?.DoNavigation(_openPopup);
    }

    private void ShowState()
    {
        // One missing item is enough to keep the pack unowned; a pack without items counts as
        // owned.
        var owned = _pack.Items.TrueForAll(_availability.IsAvailable);
        var reached = _levels.Level >= _pack.Level;
        // Exactly one of the three objects is active. For an unowned pack of level 5, a player at
        // level 4 sees the too-early one and a player at level 5 can buy; owning it overrides the
        // level.
        _owned.SetActive(owned);
        _tooEarly.SetActive(!owned && !reached);
        _forSale.SetActive(!owned && reached);
        _button.Interactable = !owned && reached;
    }
}
