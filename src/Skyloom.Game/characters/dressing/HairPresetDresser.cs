using System.Collections.Generic;
using System.Linq;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;
using CorviTeam.GameitemsPerLevel;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.StencilsPresetsSystem;
using ZAV.Common;
using ZAV.PresetSystem;

namespace Vestora.Dressing;

/// <summary>The hair screen: one view lists the styles in the colour that is worn, the other lists the colours.</summary>
public sealed class HairPresetDresser : PresetDresser
{
    [Serialized] private PresetCategoryAsset _hairCategory = null!;
    [Serialized] private HairstyleColorCanvasData colorData = new();
    [Serialized] private GameItemsProvider _provider = null!;

    private ZAVColorGameItemScroll ColorScroll => colorData.presetScrollFiller.scroll;

    /// <summary>The colour tag of the worn hair, which is the first of its tags.</summary>
    public TagAsset? GetTagHair() => (CurrentHairDressed(_hairCategory) as QELPresetGameItem)?.TagAssets.DefaultTags.FirstOrDefault();

    /// <summary>Goes from the styles to the colours of an item type.</summary>
    public void SetColorScroll(GameItemType t)
    {
        if (currentScroll is null)
            return;

        // The styles' canvas stays active under the colours: picking a colour goes through its list.
        ClearScrolls();
        _canvases.ForEach(canvas => canvas.categoryBtn?.SetActive(false));
        currentCanvas = null;
        ShowColors(true);
        SetReaction(colorData.animationName);
        ColorScroll.FullColorsList = _provider.GetListGameItemsByType<QELHairColorGameItem>(t) ?? [];
        ColorScroll.SetNextLevel(_provider.GetNextLevelListGameItemsByType<QELHairColorGameItem>(t, out _));
        MarkWhatIsWorn();
        StartListing(colorData.presetScrollFiller.FillWithTabsLocked(ColorScroll.FullColorsList, _tabs));
    }

    /// <summary>Goes from the colours back to the styles.</summary>
    public void SetHairScroll()
    {
        if (currentScroll is not null)
            return;
        ShowColors(false);
        ColorScroll.ClearAllItems();
        SetScroll(_hairCategory);
    }

    public override ScrollAsyncOp SetScrollAsync(PresetCategoryAsset c) => SwitchTo(c);

    public override void UpdateScroll(GameItem? item)
    {
        if (item is not PurchasableGameItem pack)
        {
            UnlockAndPress(ColorScroll.FindButton(color => color == item));
            UnlockAndPress(currentScroll?.FindButton(hair => hair == item));
            return;
        }

        // The pack's own order says which of its hairs is dressed.
        var wornColor = GetTagHair();
        var target = pack.Items.OfType<QELHairPresetGameItem>().FirstOrDefault(hair => hair.HasDefaultTag(wornColor));
        UnlockAndPress(target is null ? null : currentScroll?.FindButton(hair => hair == target));
    }

    protected override List<QELPresetGameItem> Offered(PresetCategoryAsset c) => AddPurchasableItems(base.Offered(c));

    protected override List<TagAsset?> Filter() => [GetTagHair(), .. base.Filter()];

    protected override void MarkWhatIsWorn()
    {
        base.MarkWhatIsWorn();
        var wornColor = GetTagHair();
        ColorScroll.Mark(ColorScroll.FullColorsList.Find(color => color.ColorTag == wornColor));

        // A reset can bring another colour back while the styles are shown.
        if (currentScroll is { IsFilling: false } styles && styles.FindButton(hair => !hair.HasDefaultTag(wornColor)) is not null)
            RefreshScroll();
    }

    private static void UnlockAndPress<TItem, TButton, TScroll>(PricedPickerButton<TItem, TButton, TScroll>? button)
        where TItem : GameItem, IPurchasable
        where TButton : PricedPickerButton<TItem, TButton, TScroll>
        where TScroll : PooledPicker<TItem, TButton, TScroll>
    {
        button?.IsLocked = false;
        button?.Pressed();
    }

    private void ShowColors(bool show)
    {
        colorData.main.SetActive(show);
        colorData.categoryBtn.SetActive(show);
    }

    /// <summary>The part of the screen that shows the colours.</summary>
    public sealed class HairstyleColorCanvasData
    {
        public SceneObject main = null!;
        public PresetCategoryButton categoryBtn = null!;
        public ZAVColorGameItemScrollFiller presetScrollFiller = null!;
        public string animationName = "";
    }
}
