using System.Collections.Generic;
using System.Linq;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using CorviTeam.UI;
using Skyloom.Engine.Content;
using Vestora.StencilsPresetsSystem;

namespace Vestora.Dressing;

/// <summary>The picker of one category of presets.</summary>
public sealed class QELPresetsScroll : PooledPicker<QELPresetGameItem, QELPresetsScrollItem, QELPresetsScroll>
{
    private const char separator = '_';

    [Serialized] private PresetDresser _PresetDresser = null!;

    private CanvasData? currentCanvasData;

    public PresetCategoryAsset? CurrentCategory { get; set; }

    /// <summary>The whole category, whatever filter is on.</summary>
    public List<QELPresetGameItem> FullPresetList { get; set; } = [];

    public override void Pressed(QELPresetGameItem item)
    {
        base.Pressed(item);
        _PresetDresser.DressWith(item.GameItemID, isClone: false);
    }

    public List<QELPresetGameItem> FilterByDefaultTag(TagAsset tag, CanvasData data) =>
        Show(FullPresetList.FindAll(item => item.HasDefaultTag(tag)), data);

    public void FilterByExtraTag(TagAsset extraTag) =>
        Show(FullPresetList.FindAll(item => item.TagAssets.ExtraTags.Contains(extraTag)), currentCanvasData);

    public void ResetFilters() => Show(FullPresetList, currentCanvasData);

    public void AddExtraTagToPreset(QELPresetsScrollItem button, TagAsset extraTag) => button.Item.TagAssets.AddExtraTag(extraTag);

    /// <summary>The part of the worn hair's id that all colours of its style share.</summary>
    public string? CurrentHairName() =>
        _PresetDresser.CurrentHairDressed(CurrentCategory)?.name.Split(separator) is [var kind, var style, ..]
            ? kind + separator + style
            : null;

    /// <summary>Lists the hair of one colour, and finds the worn style among it.</summary>
    public QELPresetGameItem? ChangeHairPresetByTag(TagAsset tag)
    {
        var candidates = FilterByDefaultTag(tag, _PresetDresser.Canvases.FindLast(canvas => canvas.category == CurrentCategory)!);
        if (CurrentHairName() is not { } style)
            return null;

        // A client can come in with a style that the player's level has not reached, and still wants it dyed.
        var target = candidates.Concat(_PresetDresser.AllPresets.Where(item => item.HasDefaultTag(tag)))
            .FirstOrDefault(item => item.name.Contains(style));
        if (target is not null)
            SetCurrentItem(target);
        return target;
    }

    public void DoChangeHairColor(TagAsset tag)
    {
        if (ChangeHairPresetByTag(tag) is { } target)
            _PresetDresser.DressWith(target.GameItemID, isClone: true);
    }

    private List<QELPresetGameItem> Show(List<QELPresetGameItem> items, CanvasData? canvas)
    {
        currentCanvasData = canvas;
        canvas?.presetScrollFiller?.Refresh(items);
        return items;
    }
}

/// <summary>Keeps the old buttons of the preset pickers.</summary>
public sealed class QELPresetButtonPool : QELScrollItemPoolBase<QELPresetGameItem, QELPresetsScrollItem, QELPresetsScroll>;

/// <summary>Glides a preset picker to an item.</summary>
public sealed class QELPresetScrollFocusHandle
    : CorviGenericScrollFocusHandlerBase<QELPresetGameItem, QELPresetsScrollItem, QELPresetsScroll>;

/// <summary>Lets the tutorial point at a button of a preset picker.</summary>
public sealed class QELPresetScrollIndicatorHandler
    : GenericScrollSceneReferenceHandler<QELPresetGameItem, QELPresetsScrollItem, QELPresetsScroll>;
