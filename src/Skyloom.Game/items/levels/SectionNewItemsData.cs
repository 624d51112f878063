using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace CorviTeam.GameitemsPerLevel;

/// <summary>Knows which salon sections gained items at the player's level. The answers are kept until the next reset.</summary>
public sealed class SectionNewItemsData : Asset
{
    [Serialized] private GameItemsProvider _gameItemsProvider = null!;
    [Serialized] private List<SectionDefinition> _sectionsDataDef = [];

    private bool _dataSetted;

    public void SetData()
    {
        // A section that offers no item types keeps the mark that it had.
        foreach (var section in _sectionsDataDef.Where(section => section.SectionTypes.Count > 0))
            section.ThereAreNewItems = section.SectionTypes.Exists(type => HasNewItems(type, section.SectionCategories));
        _dataSetted = true;
    }

    public bool CheckIfSectionHasNewItem(SectionGameItem section)
    {
        if (!_dataSetted)
            SetData();
        return _sectionsDataDef.Find(definition => definition.SectionGameItem == section)?.ThereAreNewItems ?? false;
    }

    /// <summary>What exactly the player's level brought to the sections, taking one of each section in turn.</summary>
    public List<GameItem> ItemsOfThisLevel()
    {
        var bySection = _sectionsDataDef.ConvertAll(section => section.SectionTypes
            .SelectMany(type => _gameItemsProvider.ItemsOfThisLevel<GameItem>(type))
            .Where(item => section.SectionCategories.Count == 0 || item is not PresetGameItem preset
                || section.SectionCategories.Contains(preset.PresetCategory))
            .ToList());
        var most = bySection.Select(items => items.Count).DefaultIfEmpty().Max();
        return [.. Enumerable.Range(0, most).SelectMany(turn => bySection.Where(items => turn < items.Count).Select(items => items[turn])).Distinct()];
    }

    public void ResetData()
    {
        _sectionsDataDef.ForEach(section => section.ThereAreNewItems = false);
        _dataSetted = false;
    }

    // All that is worn shares one item type, so only the categories tell a new hat from a new dress: by the item type alone, every
    // section of clothes would be marked as soon as any garment came with the level.
    private bool HasNewItems(GameItemType type, List<PresetCategoryAsset> categories) =>
        categories.Count == 0 || !_gameItemsProvider.UnlockedItemsOfType<PresetGameItem>(type)
            ? _gameItemsProvider.UnlockedItemsOfType<GameItem>(type)
            : categories.Exists(category => _gameItemsProvider.UnlockedItemsOfTypeAndCategory<PresetGameItem>(type, category));

    /// <summary>What a section offers: its item types, narrowed to some preset categories if it lists any.</summary>
    public sealed class SectionDefinition
    {
        [Serialized] private SectionGameItem _sectionGameItem = null!;
        [Serialized] private List<GameItemType> _sectionTypes = [];
        [Serialized] private List<PresetCategoryAsset> _sectionCategories = [];
        [Serialized] private bool _thereAreNewItems;

        public SectionGameItem SectionGameItem => _sectionGameItem;
        public List<GameItemType> SectionTypes => _sectionTypes;
        public List<PresetCategoryAsset> SectionCategories => _sectionCategories;
        public bool ThereAreNewItems { get => _thereAreNewItems; set => _thereAreNewItems = value; }
    }
}
