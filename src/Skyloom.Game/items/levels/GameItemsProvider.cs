/*
 * Stands between the screens and two sources of items, with usePerLevel choosing the source. When
 * it is on, lists and previews come from GameItemListPerLevel; when it is off, lists come from the
 * whole catalogue and previews are empty, since nothing is left to wait for. The questions about
 * newly unlocked items go to the level list in both cases, so that reference is needed even
 * without gating.
 */
using System.Collections.Generic;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using defaultNamespace;
using Skyloom.Engine.Content;

namespace CorviTeam.GameitemsPerLevel;

/// <summary>Where screens get their items: by the player's level, or the whole catalogue when that gating is off.</summary>
public sealed class GameItemsProvider : Asset
{
    [Serialized] private bool usePerLevel;
    [Serialized] private GameItemsAsset _gameItemsAsset = null!;
    [Serialized] private GameItemListPerLevel _gameItemListPerLevel = null!;
    /// <summary>
    /// Caps the number of items in a preview, not the number of levels it looks through.
    /// </summary>
    [Serialized] private int maxSizeNextLevels = 10;

    /// <summary>
    /// Either source returns null for a type it does not list, so callers must handle null as well
    /// as an empty list.
    /// </summary>
    public List<T>? GetListGameItemsByType<T>(GameItemType gameItemType) =>
        usePerLevel ? _gameItemListPerLevel.GetListByTypePerLevel<T>(gameItemType) : _gameItemsAsset.GetListByType<T>(gameItemType);

    public List<T> GetNextLevelListGameItemsByType<T>(GameItemType gameItemType, out int nl) =>
        usePerLevel ? _gameItemListPerLevel.GetListByTypeNextLevel<T>(gameItemType, maxSizeNextLevels, out nl) : NoPreview<T>(out nl);

    public List<T> GetNextLevelListGameItemsByTypeAndTag<T>(GameItemType gameItemType, TagAsset? t, out int nl) =>
        usePerLevel
            ? _gameItemListPerLevel.GetListByTypeNextLevelAndTag<T>(gameItemType, maxSizeNextLevels, t, out nl)
            : NoPreview<T>(out nl);

    public List<T> GetNextLevelListGameItemsByTypeAndCategory<T>(GameItemType gameItemType, out int nl, PresetCategoryAsset? category) =>
        usePerLevel
            ? _gameItemListPerLevel.GetListByTypeNextLevelByCategory<T>(gameItemType, category, maxSizeNextLevels, out nl)
            : NoPreview<T>(out nl);

    /// <summary>
    /// Wraps the tag in a list of one. A null tag is therefore still tested, whereas an empty list
    /// would let every item of the category through.
    /// </summary>
    public List<T> GetNextLevelListGameItemsByTypeAndCategoryAndTag<T>(
        GameItemType gameItemType, out int nl, TagAsset? tag, PresetCategoryAsset? category) =>
        GetNextLevelListGameItemsByTypeAndCategoryAndTag<T>(gameItemType, out nl, [tag], category);

    public List<T> GetNextLevelListGameItemsByTypeAndCategoryAndTag<T>(
        GameItemType gameItemType, out int nl, IEnumerable<TagAsset?> tags, PresetCategoryAsset? category) =>
        usePerLevel
            ? _gameItemListPerLevel.GetListByTypeNextLevelByCategoryAndTag<T>(gameItemType, category, tags, maxSizeNextLevels, out nl)
            : NoPreview<T>(out nl);

    /// <summary>
    /// Does not look at usePerLevel.
    /// </summary>
    public bool UnlockedItemsOfType<T>(GameItemType gameItemType) => _gameItemListPerLevel.UnlockedItemsOfType<T>(gameItemType);

    public List<T> ItemsOfThisLevel<T>(GameItemType gameItemType) => _gameItemListPerLevel.ItemsOfThisLevel<T>(gameItemType);

    public bool UnlockedItemsOfTypeAndCategory<T>(GameItemType gameItemType, PresetCategoryAsset? category) =>
        _gameItemListPerLevel.UnlockedItemsOfTypeAndCategory<T>(gameItemType, category);

    private static List<T> NoPreview<T>(out int nl)
    {
        // Matches what a real preview reports when it runs out of items, so callers can treat both
        // alike.
        nl = -1;
        return [];
    }
}
