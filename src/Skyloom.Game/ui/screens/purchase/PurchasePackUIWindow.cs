using System.Collections;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using CorviTeam.Core;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace com.QVX.UISystem.Example;

/// <summary>Offers the pack that holds the item which the player pressed, with a tile for everything in it.</summary>
public sealed class PurchasePackUIWindow : PurchaseUIWindow
{
    [Serialized] private Label _packPriceText = null!;
    [Serialized] private UI_pack_item itemTemplate = null!;
    [Serialized] private Box content = null!;
    [Serialized] private ScrollView _scroll = null!;
    [Serialized] private IntAsset _coins = null!;
    [Serialized] private SceneObject _tooFewCoins = null!;

    private readonly List<UI_pack_item> currentsUiPackItems = [];

    protected override void Init()
    {
        var wanted = GetSharedGameItem<GameItem>(SharedKeys.Item);
        _purchasableToBuy = wanted is null ? null : _storeProvider.GetVirtualPurchasableByGameItem(wanted);
        _packPriceText.Text = $"{_purchasableToBuy?.Price}";
        _tooFewCoins.SetActive(_coins.CurrentValue < _purchasableToBuy?.Price);

        var granted = _purchasableToBuy?.Items ?? [];
        List<GameItem> currentItems = [.. granted.OfType<PresetGameItem>(), .. granted.OfType<PhotocallGameItem>()];
        while (currentsUiPackItems.Count < currentItems.Count)
            currentsUiPackItems.Add(itemTemplate.Instantiate(content.Transform));

        foreach (var (index, tile) in currentsUiPackItems.Index())
        {
            var item = currentItems.ElementAtOrDefault(index);
            tile.SceneObject.SetActive(item is not null);
            tile.Init((item as PresetGameItem)?.Thumbnail, selected: item == wanted);
            if (item is not null && item == wanted)
                StartRoutine(ScrollTo(tile));
        }
    }

    private IEnumerator ScrollTo(UI_pack_item tile)
    {
        yield return null;
        Canvas.UpdateLayouts();
        if (tile.Get<Box>() is { } box)
            _scroll.Reveal(box);
    }
}
