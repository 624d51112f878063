/*
 * Shows one locked item with its price and decides, from the player's coins, what the buy button
 * does. Init takes the item from the blackboard, ConfigUI draws it as a colour swatch or a
 * picture, and GetPurchasableGameItem finds the offer and sets noCoins. Purchase later acts on
 * that flag, which keeps its value from the moment of showing.
 */
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.Core;
using CorviTeam.GameItems;
using CorviTeam.GameItems.UI;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using ZAV.Common;
using ZAV.PresetSystem;

namespace com.QVX.UISystem.Example;

/// <summary>Offers the locked item that the player pressed, or says that the coins are not enough.</summary>
public sealed class PurchasePurchasableUIWindow : PurchaseUIWindow
{
    [Serialized] private GameEventRef ClosePurchasePurchasablePopUp = new();
    [Serialized] private UI_PurchasableGameItem? uiPurchasableGameItem;
    [Serialized] private Label? _priceText;
    [Serialized] private IntAsset virtualCoins = null!;
    [Serialized] private Label coinText = null!;
    [Serialized] private Label titleText = null!;
    [Serialized] private string noCoinsKey = "";
    [Serialized] private string coinsKey = "";
    [Serialized] private string buyCoinsKey = "";
    [Serialized] private string unlockKey = "";
    [Serialized] private Image colorThumbnail = null!;
    [Serialized] private Image thumbnail = null!;
    [Serialized] private SceneObject hairBackground = null!;
    [Serialized] private UINavigationIDAsset goBack = null!;
    [Serialized] private UINavigationIDAsset store = null!;
    [Serialized] private Colour coinsColor;
    [Serialized] private Colour noCoinsColor;

    // The buy button turns pale as the price turns red: a child who cannot read the words still sees that it is out of reach.
    [Serialized] private PriceLook? _buttonLook;

    private IPurchasable? _gameItem;
    private bool noCoins;

    protected override void OnDisable()
    {
        base.OnDisable();
        ClosePurchasePurchasablePopUp.Raise();
    }

    public override void Purchase()
    {
        // A player short of coins is sent to the store and nothing is requested. Otherwise the
        // request goes out first and the window then goes back, even when there was no offer to
        // request.
        if (!noCoins)
            TryToPurchaseItem();
        DoNavigation(noCoins ? store : goBack);
    }

    protected override void Init()
    {
        _gameItem = GetSharedGameItem<IPurchasable>(SharedKeys.Item);
        ConfigUI();
        GetPurchasableGameItem();
    }

    protected override void GetPurchasableGameItem()
    {
        _purchasableToBuy = _gameItem is null ? null : _storeProvider.GetOffer(_gameItem);
        // False when there is no offer, as a comparison with null is false. With a price of 50, 49
        // coins set it and 50 do not.
        noCoins = virtualCoins.CurrentValue < _purchasableToBuy?.Price;
        coinText.Key = noCoins ? buyCoinsKey : coinsKey;
        titleText.Key = noCoins ? noCoinsKey : unlockKey;
        _priceText?.Text = $"{_purchasableToBuy?.Price}";
        _priceText?.Colour = noCoins ? noCoinsColor : coinsColor;
        _buttonLook?.Price = _purchasableToBuy?.Price;
    }

    private void ConfigUI()
    {
        // A hair colour shows the swatch's parent and hides the picture; other items do the
        // reverse, and a null item hides both.
        var swatch = _gameItem as QELHairColorGameItem;
        colorThumbnail.Transform.Parent!.SceneObject.SetActive(swatch is not null);
        thumbnail.SceneObject.SetActive(_gameItem is not null && swatch is null);
        if (swatch is not null)
            colorThumbnail.Colour = swatch.ColorValue;
        else
            uiPurchasableGameItem?.Init(_gameItem);

        var hair = _gameItem as QELHairPresetGameItem;
        // White clears the tint that a hair preset shown earlier may have left on the picture.
        thumbnail.Colour = hair?.baseColor.ColorValue ?? Colour.White;
        hairBackground.SetActive(hair is not null);
    }
}
