/*
 * Shows a locked section and the price of the pack that opens it. Init reads the section from the
 * blackboard before GetPurchasableGameItem looks up its offer, and the base class's Purchase then
 * requests what was found.
 */
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using CorviTeam.GameItems.UI;
using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace com.QVX.UISystem.Example;

/// <summary>Offers the pack that opens a locked section of the salon.</summary>
public sealed class PurchaseSectionUIWindow : PurchaseUIWindow
{
    [Serialized] private GameEventRef ClosePurchaseSectionPopUp = new();
    [Serialized] private UI_SectionGameItem uiSectionGameItem = null!;
    [Serialized] private Label _priceText = null!;

    private SectionGameItem? _gameItem;

    protected override void OnDisable()
    {
        base.OnDisable();
        ClosePurchaseSectionPopUp.Raise();
    }

    protected override void Init()
    {
        _gameItem = GetSharedGameItem<SectionGameItem>(SharedKeys.CurrentSection);
        // With no section on the blackboard the section view is hidden, no offer is looked up and
        // the price is left blank.
        uiSectionGameItem.SceneObject.SetActive(_gameItem is not null);
        uiSectionGameItem.Init(_gameItem);
        GetPurchasableGameItem();
    }

    protected override void GetPurchasableGameItem()
    {
        _purchasableToBuy = _gameItem is null ? null : _storeProvider.GetVirtualPurchasableByGameItem(_gameItem);
        _priceText.Text = $"{_purchasableToBuy?.Price}";
    }
}
