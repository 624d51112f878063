using com.QVX.Common;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;
using CorviTeam.GameItems.UI;
using CorviTeam.UI;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using ZAV.Common;

namespace Vestora.Dressing;

/// <summary>A picker's button that shows its item's picture and, where it is not the player's yet, its price or its level.</summary>
public abstract class PricedPickerButton<TItem, TButton, TScroll> : QELGameItemScrollItemBase<TItem, TButton, TScroll>, IIDAssetProvider
    where TItem : GameItem, IPurchasable
    where TButton : PricedPickerButton<TItem, TButton, TScroll>
    where TScroll : PooledPicker<TItem, TButton, TScroll>
{
    [Serialized] private SceneObject priceGO = null!;
    [Serialized] private Label priceText = null!;
    [Serialized] private StoreProvider? _storeProvider;
    [Serialized] private SceneObject levelGO = null!;
    [Serialized] private Label levelText = null!;

    /// <summary>Shown for an item that has no picture of its own.</summary>
    [Serialized] private Sprite? _plainPicture;

    /// <summary>The answer to a press on what a later level brings.</summary>
    [Serialized] private CallbackList _onRefused = new();

    private readonly PictureSlot _thumbnail = new();

    public IDAsset GetID => Item;

    public override void Init(TItem item, TScroll mgr)
    {
        base.Init(item, mgr);
        levelGO.SetActive(false);
        _thumbnail.Show((item as IGraphicThumbnail)?.Thumbnail, picture => Finished(picture ?? _plainPicture));
    }

    public override void Pressed()
    {
        if (nextLvl)
            _onRefused.Invoke();
        else
            base.Pressed();
    }

    public override void SetUnlockedState()
    {
        base.SetUnlockedState();
        priceGO.SetActive(false);
    }

    public void ConfigPrice()
    {
        priceGO.SetActive(isLocked);
        if (isLocked)
            priceText.SetNumber((_storeProvider?.GetOffer(Item) ?? Item).Price);
    }

    public void ConfigLevel()
    {
        _lockedImage.SceneObject.SetActive(true);
        priceGO.SetActive(false);
        levelText.Text = $"Level {Item.Level}";
        levelGO.SetActive(true);
    }
}
