using System.Collections.Generic;
using CorviTeam.GameItems;
using CorviTeam.GameitemsPerLevel;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace defaultNamespace;

/// <summary>The preset list of the dressing screens: only what the player's level has reached.</summary>
public sealed class PresetsListAssetZAV : PresetsListAsset
{
    [Serialized] private GameItemsProvider _provider = null!;

    /// <summary>Set when the level has changed, so that the next read rebuilds the list.</summary>
    public bool LevelUp { get; set; }

    public override void CheckCache()
    {
        if (_cachedList is { Count: > 0 } && !LevelUp)
            return;

        LevelUp = false;
        Cache(_provider.GetListGameItemsByType<PresetGameItem>(_presetGameItemType) ?? []);
    }

    /// <summary>Without a tag this is the cache's own list, which callers must not change.</summary>
    public List<PresetGameItem>? GetPresetsByCategoryWithTag(PresetCategoryAsset category, TagAsset? currentTag)
    {
        var presets = GetPresetsByCategory(category);
        return currentTag is null ? presets : presets?.FindAll(preset => GameItemListPerLevel.HasDefaultTag(preset, currentTag));
    }

    public List<PresetGameItem> GetNextLevelPresetsByCategory(PresetCategoryAsset category, out int nl) =>
        IgnoreLinkedPresets(_provider.GetNextLevelListGameItemsByTypeAndCategory<PresetGameItem>(_presetGameItemType, out nl, category));

    public List<PresetGameItem> GetNextLevelPresetsByCategoryWithTag(PresetCategoryAsset category, TagAsset? currentTag, out int nl) =>
        GetNextLevelPresetsByCategoryWithTag(category, [currentTag], out nl);

    public List<PresetGameItem> GetNextLevelPresetsByCategoryWithTag(
        PresetCategoryAsset category, IEnumerable<TagAsset?> currentTags, out int nl) =>
        IgnoreLinkedPresets(
            _provider.GetNextLevelListGameItemsByTypeAndCategoryAndTag<PresetGameItem>(_presetGameItemType, out nl, currentTags, category));
}
