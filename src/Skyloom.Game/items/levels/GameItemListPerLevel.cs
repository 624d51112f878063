/*
 * Answers level questions from lists that pair an item type with entries of a level and its items.
 * OnEnable fills the lists that were left empty from the catalogue, so it has to run before the
 * queries. Each query then compares the entries with the player's current level in _level: at or
 * below it for reached items, equal for new ones, above it for previews. The preview methods
 * differ only in the two filters they hand to Preview. Check verifies the order that the reached
 * items depend on.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.LevelsSystem;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Vestora.StencilsPresetsSystem;
using ZAV.Common;

namespace defaultNamespace;

/// <summary>Says which items the player's level has reached, and which come next.</summary>
public sealed class GameItemListPerLevel : Asset, IContentChecked
{
    /// <summary>
    /// Reported when a preview ends before its budget is used up; GameItemsProvider gives the same
    /// number when gating is off.
    /// </summary>
    private const int NoLevel = -1;

    [Serialized] private List<GameItemProvider> _gameItemsList = [];
    [Serialized] private Levels _level = null!;

    /// <summary>When set, a type that lists no levels takes them from the levels of its items in this catalogue.</summary>
    [Serialized] private GameItemsAsset? _catalogue;

    protected override void OnEnable()
    {
        // Only empty lists are filled; a type with even one entry of its own takes nothing from
        // the catalogue.
        foreach (var provider in _gameItemsList.Where(provider => provider.GameItemsPerLevel.Count == 0))
            provider.GameItemsPerLevel = SortByLevel(provider.Type);
    }

    public void Check(ContentCheck check)
    {
        foreach (var provider in _gameItemsList)
        {
            var levels = provider.GameItemsPerLevel.ConvertAll(entry => entry.Level);
            // Equal neighbours pass, so 0, 3, 3 is accepted and 0, 5, 3 is not.
            if (!levels.SequenceEqual(levels.Order()))
                check.Fault(provider, "the levels must ascend: the reached items are cut off by position");
        }

        // Without a catalogue there is nothing to compare, and this check reports nothing.
        foreach (var item in _catalogue?.AllItems.OfType<IPurchasable>().Where(item => item.Level > _level.LastLevel) ?? [])
            check.Fault(item, $"{item.name} arrives at level {item.Level}, but the last level is {_level.LastLevel}");
    }

    /// <summary>The items that the player has reached, or null when the type is not listed.</summary>
    public List<T>? GetListByTypePerLevel<T>(GameItemType gameItemType)
    {
        if (EntriesOf(gameItemType) is not { } entries)
            return null;

        // With entries at 0, 3 and 5 and the player at 4, the last match is index 1, so two
        // entries are taken. In the order 0, 5, 3 the match would be index 2 and level 5 would
        // slip in. No match gives -1 + 1 = 0, an empty list.
        var reached = entries.FindLastIndex(entry => entry.Level <= _level.Level) + 1;
        return [.. entries.Take(reached).SelectMany(entry => entry.Gameitems.OfType<T>())];
    }

    public List<T> GetListByTypeNextLevel<T>(GameItemType gameItemType, int msnl, out int nl) =>
        Preview<T>(gameItemType, _ => true, _ => true, msnl, out nl);

    /// <summary>
    /// Tags are read from photo studio items only; an item of another class never passes.
    /// </summary>
    public List<T> GetListByTypeNextLevelAndTag<T>(GameItemType gameItemType, int msnl, TagAsset? tag, out int nl) =>
        Preview<T>(gameItemType, _ => true, item => item is PhotocallGameItem photocall && photocall.Tags.Contains(tag), msnl, out nl);

    public List<T> GetListByTypeNextLevelByCategory<T>(GameItemType gameItemType, PresetCategoryAsset? category, int msnl, out int nl) =>
        Preview<T>(gameItemType, item => IsOf(item, category), _ => true, msnl, out nl);

    public List<T> GetListByTypeNextLevelByCategoryAndTag<T>(
        GameItemType gameItemType, PresetCategoryAsset? category, TagAsset? t, int msnl, out int nl) =>
        Preview<T>(gameItemType, item => IsOf(item, category), item => HasDefaultTag(item, t), msnl, out nl);

    /// <summary>Asks for the first two tags of the list.</summary>
    public List<T> GetListByTypeNextLevelByCategoryAndTag<T>(
        GameItemType gameItemType, PresetCategoryAsset? category, IEnumerable<TagAsset?> t, int msnl, out int nl) =>
        Preview<T>(gameItemType, item => IsOf(item, category), item => t.Take(2).All(tag => HasDefaultTag(item, tag)), msnl, out nl);

    /// <summary>Whether exactly the player's level brought such an item.</summary>
    public bool UnlockedItemsOfType<T>(GameItemType gameItemType) => NewItems<T>(gameItemType).Any();

    /// <summary>The items of the type that exactly the player's level brought.</summary>
    public List<T> ItemsOfThisLevel<T>(GameItemType gameItemType) => [.. NewItems<T>(gameItemType)];

    public bool UnlockedItemsOfTypeAndCategory<T>(GameItemType gameItemType, PresetCategoryAsset? category) =>
        NewItems<T>(gameItemType).Any(item => IsOf(item, category));

    /// <summary>The first item that is listed for level 0.</summary>
    public T? GetGameItemPerLevel<T>(GameItemType itemType) where T : class =>
        AllEntriesOf(itemType).Where(entry => entry.Level == 0).SelectMany(entry => entry.Gameitems).FirstOrDefault() as T;

    internal static bool HasDefaultTag(object? item, TagAsset? tag) => item is QELPresetGameItem preset && preset.HasDefaultTag(tag);

    /// <summary>
    /// An item that is no preset yields null here, so a null category matches it too.
    /// </summary>
    private static bool IsOf(object? item, PresetCategoryAsset? category) => (item as PresetGameItem)?.PresetCategory == category;

    /// <summary>
    /// The first list of the type decides, and null tells an unlisted type from one with no
    /// entries.
    /// </summary>
    private List<GameItemPerLevel>? EntriesOf(GameItemType type) => _gameItemsList.Find(list => list.Type.Is(type))?.GameItemsPerLevel;

    /// <summary>
    /// Joins every list of the type, one after the other, so levels ascend only within each list.
    /// </summary>
    private IEnumerable<GameItemPerLevel> AllEntriesOf(GameItemType type) =>
        _gameItemsList.Where(list => list.Type.Is(type)).SelectMany(list => list.GameItemsPerLevel);

    /// <summary>
    /// Compares for equality: a player who goes from level 3 straight to 5 is not told of the items
    /// of level 4.
    /// </summary>
    private IEnumerable<T> NewItems<T>(GameItemType type) =>
        (EntriesOf(type) ?? []).Where(entry => entry.Level == _level.Level).SelectMany(entry => entry.Gameitems.OfType<T>());

    /// <summary>Takes items from the nearest higher levels until the budget runs out, and reports the level at which it did.</summary>
    private List<T> Preview<T>(GameItemType type, Func<T, bool> concerns, Func<T, bool> passes, int budget, out int lastLevel)
    {
        var preview = new List<T>();
        foreach (var entry in AllEntriesOf(type).Where(entry => entry.Level > _level.Level))
        {
            var candidates = entry.Gameitems.OfType<T>().Where(concerns).ToList();
            // With a budget of 10, six items at level 5 and seven at level 6, this takes six, then
            // four, and level 6 is reported.
            preview.AddRange(candidates.Where(passes).Take(budget - preview.Count));
            // The candidate count matters when the budget is zero: nothing is ever added, and the
            // first higher level with an item that concerns the caller is reported, even if that
            // item fails the second filter.
            if (candidates.Count > 0 && preview.Count >= budget)
            {
                lastLevel = entry.Level;
                return preview;
            }
        }

        // The list may still hold items here, just fewer than the budget, so -1 does not mean an
        // empty preview.
        lastLevel = NoLevel;
        return preview;
    }

    /// <summary>
    /// Items that are not purchasable count as level 0. Purchasable items at levels 3, 0 and 3 plus
    /// one that is not purchasable give two entries, level 0 and level 3, with two items each.
    /// Without a catalogue or a matching group the result is empty.
    /// </summary>
    private List<GameItemPerLevel> SortByLevel(GameItemTypeEnum type) =>
    [
        .. (_catalogue?.GameItems.Find(group => group.TypeEnum == type)?.GameItems ?? [])
            .GroupBy(item => (item as IPurchasable)?.Level ?? 0)
            .OrderBy(level => level.Key)
            .Select(level => new GameItemPerLevel { Level = level.Key, Gameitems = [.. level] }),
    ];

    /// <summary>The level entries of one item type, lowest level first.</summary>
    public sealed class GameItemProvider
    {
        [Serialized, Shorthand] private GameItemTypeEnum _type = new();
        [Serialized] private List<GameItemPerLevel> _gameItemsPerLevel = [];

        public GameItemTypeEnum Type { get => _type; set => _type = value; }
        public List<GameItemPerLevel> GameItemsPerLevel { get => _gameItemsPerLevel; set => _gameItemsPerLevel = value; }
    }

    /// <summary>The items that arrive at one level.</summary>
    public sealed class GameItemPerLevel
    {
        [Serialized] private int _level;
        [Serialized] private List<GameItem> _gameitems = [];

        public int Level { get => _level; set => _level = value; }
        public List<GameItem> Gameitems { get => _gameitems; set => _gameitems = value; }
    }
}
