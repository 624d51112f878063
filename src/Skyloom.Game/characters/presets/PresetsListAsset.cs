/*
 * Answers questions about the catalogue's presets from lists that are built on first use. GetList
 * and GetPresetsByCategory call CheckCache first, which has Cache fill the list of choosable
 * presets and the index by category together, so that both hold the same presets. Default presets
 * have a cache of their own. OnEnable drops both lists, and the next question builds them anew.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.PresetsSystem;

/// <summary>The catalogue's presets, by id, by category and by body slot.</summary>
public class PresetsListAsset : AssetGameItemsProvider
{
    [Serialized] protected GameItemType _presetGameItemType = null!;
    [Serialized] protected GameItemType _defaultPresetType = null!;
    [Serialized] protected GameItemType? _skinColorsGameItemType;
    [Serialized] protected List<PresetCategoryAsset> _presetCategories = [];

    protected readonly Dictionary<PresetCategoryAsset, List<PresetGameItem>> presetsByCategory = [];
    protected List<PresetGameItem>? _cachedList;
    private List<DefaultPresetGameItem>? _cachedDefaultItemList;

    /// <summary>The presets that can be chosen: linked ones only come with their owner.</summary>
    public List<PresetGameItem> GetList
    {
        get
        {
            CheckCache();
            return _cachedList!;
        }
    }

    public List<PresetGameItem> AllPresets => _gameItemsAsset.GetListByType<PresetGameItem>(_presetGameItemType) ?? [];

    /// <summary>
    /// An empty list does not count as cached, so the catalogue is asked again until it has some
    /// defaults.
    /// </summary>
    public List<DefaultPresetGameItem> GetDefaultPresetList => _cachedDefaultItemList is { Count: > 0 }
        ? _cachedDefaultItemList
        : _cachedDefaultItemList = _gameItemsAsset.GetListByType<DefaultPresetGameItem>(_defaultPresetType) ?? [];

    protected override void OnEnable()
    {
        // The index by category can stay as it is: without a list, the next CheckCache runs Cache,
        // which clears the index before filling it.
        _cachedList = null;
        _cachedDefaultItemList = null;
    }

    public PresetGameItem? GetPresetGameItem(string? id) => _gameItemsAsset.GetGameItem<PresetGameItem>(id, _presetGameItemType);

    public virtual void CheckCache()
    {
        if (_cachedList is not { Count: > 0 })
            Cache(AllPresets);
    }

    /// <summary>Drops the linked pieces, also those whose owner is not in the list because a later level brings it.</summary>
    public List<PresetGameItem> IgnoreLinkedPresets(List<PresetGameItem> presets)
    {
        // The set is complete before anything is removed, and the removal changes the caller's own
        // list. If a links b, then a, b, c becomes a, c.
        var linked = AllPresets.Concat(presets).SelectMany(preset => preset.Linked).ToHashSet();
        presets.RemoveAll(linked.Contains);
        return presets;
    }

    public List<PresetGameItem>? GetPresetsByCategory(PresetCategoryAsset? category)
    {
        CheckCache();
        // A search in place of a lookup by key, which would throw on a null category. With no
        // match the default entry's value is null, and so is the result.
        return presetsByCategory.FirstOrDefault(entry => entry.Key == category).Value;
    }

    /// <summary>
    /// If several defaults cover the slot, the first in the list wins; if none does, the result is
    /// null.
    /// </summary>
    public PresetGameItem? GetDefaultPresetForSlot(BodySlotAsset slot) =>
        GetDefaultPresetList.FirstOrDefault(entry => entry.Slots.Contains(slot))?.DefaultPreset;

    /// <summary>
    /// Needs at least one choosable preset in each listed category, as Draw cannot pick from a
    /// missing or empty list.
    /// </summary>
    public List<string> GetRandomPack() => _presetCategories.ConvertAll(category => Draw(GetPresetsByCategory(category)!).GameItemID);

    public ColorGameItem GetRandomSkinColor() => Draw(_gameItemsAsset.GetListByType<ColorGameItem>(_skinColorsGameItemType!)!);

    /// <summary>
    /// True only if all used slots are among the body slots: a and b against a alone is false, and
    /// no used slots at all is true.
    /// </summary>
    public static bool OverlappedSlots(IEnumerable<BodySlotAsset> usedSlots, IEnumerable<BodySlotAsset> bodySlots) =>
        usedSlots.All(bodySlots.Contains);

    protected void Cache(List<PresetGameItem> presets)
    {
        _cachedList = IgnoreLinkedPresets(presets);
        presetsByCategory.Clear();
        foreach (var category in _cachedList.GroupBy(preset => preset.PresetCategory))
            presetsByCategory[category.Key] = [.. category];
    }

    private static T Draw<T>(List<T> items) => items[Rng.Range(0, items.Count)];
}
