using System;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using CorviTeam.GameItems;
using CorviTeam.GameitemsPerLevel;
using CorviTeam.PresetsSystem;
using defaultNamespace;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Vestora.ClientObjectives;
using Vestora.Utils;

/// <summary>Owns the pool from which clients take their objectives, and makes new ones from what the player has unlocked.</summary>
public sealed class ObjectiveDataCreator : DescribedAsset
{
    /// <summary>The index that asks for any objective that no client has.</summary>
    public const int AnyFree = -1;

    [Serialized] private int _minGoalsPerSection = 1;
    [Serialized] private int _maxTotalGoals = 3;

    /// <summary>One that the preset list does not know stands for the items of the photo studio.</summary>
    [Serialized] private List<PresetCategoryAsset> _categories = [];
    [Serialized] private List<GameItemType> _photocallGameItemTypes = [];
    [Serialized] private List<SectionGameItem> _sectionsPool = [];
    [Serialized] private List<Goal> _allGoalsPool = [];
    [Serialized] private GameItemAvailabilityAsset _availabilityAsset = null!;
    [Serialized] private PresetsListAssetZAV _presetsListAsset = null!;
    [Serialized] private GameItemsProvider _gameItemsProvider = null!;
    [Serialized] private List<Objective> _newObjectives = [];

    private readonly List<SectionGameItem> _unlockedSections = [];
    private readonly List<Goal> goalsCompatible = [];
    private readonly HashSet<GameItem> allCompatibleItems = [];
    private readonly HashSet<IDAsset> allCompatibleCats = [];
    private readonly HashSet<TagAsset> allCompatibleTags = [];
    private int _randomsCount;

    public List<Objective> HandDesignedObjectives => _newObjectives;

    /// <summary>Whether the player can go into the section.</summary>
    public bool IsOpen(SectionGameItem section) => _availabilityAsset.IsAvailable(section);
    public List<Objective> ObjectivesPool { get; } = [];
    public IReadOnlyList<Goal> AllGoals => _allGoalsPool;
    public int MaxTotalGoals => _maxTotalGoals;

    public void Run() => ObjectivesPool.AddRange(_newObjectives);

    public void DoNewRandomPool(int amount)
    {
        UpdateItemsUnlocked();
        for (var i = 0; i < amount; i++)
            NewRandomObjective();
    }

    public void UpdateItemsUnlocked()
    {
        GetSectionsAvailables();
        goalsCompatible.Clear();
        foreach (var items in _categories.Select(GetUnlocks).Where(items => items.Count > 0))
        {
            GetTagGoals(items);
            GetCategoryGoals(items);
            GetItemGoals(items);
        }
    }

    /// <summary>Adds an objective to the pool. There is none to be had while no section is open.</summary>
    public Objective? NewRandomObjective()
    {
        if (_unlockedSections.Count == 0)
            return null;

        goalsCompatible.RemoveAll(goal =>
            goal.sectionsCompatibility.Exists(_sectionsPool.Contains) && !goal.sectionsCompatibility.Exists(_unlockedSections.Contains));
        var objective = new Objective($"RandomObjective {_randomsCount++}", SetRandomGoals(), null);
        ObjectivesPool.Add(objective);
        return objective;
    }

    public Objective? GetPooledObjective(int index)
    {
        if (index != AnyFree)
            return index >= 0 && index < ObjectivesPool.Count ? ObjectivesPool[index] : null;

        return GetPooledObjective(_ => true);
    }

    /// <summary>Any objective that no client has and that passes the test, or none.</summary>
    public Objective? GetPooledObjective(Predicate<Objective> suits)
    {
        var unused = ObjectivesPool.FindAll(objective => !objective.isInitialized && suits(objective));
        return unused.Count == 0 ? null : Rng.Pick(unused);
    }

    /// <summary>
    /// Whether a client who arrives in these presets can meet every goal of the objective. A goal counts only what she puts on, so one
    /// that nothing unlocked but what she came in meets could never be ticked. Goals of the studio do not depend on what she wears.
    /// </summary>
    public bool CanBeMetBy(Objective objective, ICollection<string> arrivedIn)
    {
        var wearable = _categories.SelectMany(category => _presetsListAsset.GetPresetsByCategory(category) ?? []).ToList();
        return objective._goals.TrueForAll(goal =>
            wearable.FindAll(goal.IsMetBy) is not { Count: > 0 } meeting || meeting.Exists(item => !arrivedIn.Contains(item.name)));
    }

    public void ResetObjective(Objective? objective)
    {
        if (objective is null)
            return;

        objective._goals.ForEach(goal => goal.completed = false);
        objective.GoalsByPreset.Clear();
        objective.isCompleted = objective.isInitialized = objective.isStarted = false;
        objective.sectionsDone.Clear();
        ObjectivesPool.Remove(objective);
    }

    public void ResetAllObjectives()
    {
        while (ObjectivesPool.Count > 0)
            ResetObjective(ObjectivesPool[^1]);
    }

    public void ResetData()
    {
        _unlockedSections.Clear();
        allCompatibleTags.Clear();
        allCompatibleItems.Clear();
        allCompatibleCats.Clear();
        goalsCompatible.Clear();
        ResetAllObjectives();
    }

    private void GetSectionsAvailables()
    {
        _unlockedSections.Clear();
        _unlockedSections.AddRange(_sectionsPool.Where(section => _availabilityAsset.IsAvailable(section)).Distinct());
    }

    private List<GameItem> GetUnlocks(PresetCategoryAsset category) =>
        _presetsListAsset.GetPresetsByCategory(category) is { } presets
            ? [.. presets]
            : [.. _photocallGameItemTypes.SelectMany(type => _gameItemsProvider.GetListGameItemsByType<PhotocallGameItem>(type) ?? [])];

    private void GetTagGoals(List<GameItem> items)
    {
        allCompatibleTags.UnionWith(items.SelectMany(TagGoal.TagsOf));
        AddCandidates<TagGoal>(goal => allCompatibleTags.Contains(goal._tag));
    }

    private void GetCategoryGoals(List<GameItem> items)
    {
        allCompatibleCats.UnionWith(items.Select(CategoryGoal.CategoryOf).OfType<IDAsset>());
        AddCandidates<CategoryGoal>(goal => allCompatibleCats.Contains(goal._category));
    }

    private void GetItemGoals(List<GameItem> items)
    {
        allCompatibleItems.UnionWith(items);
        AddCandidates<GameItemGoal>(goal => allCompatibleItems.Contains(goal._item));
    }

    private void AddCandidates<TGoal>(Func<TGoal, bool> isUnlocked) where TGoal : Goal =>
        goalsCompatible.AddRange([.. _allGoalsPool.OfType<TGoal>().Where(isUnlocked).Except(goalsCompatible)]);

    private List<Goal> SetRandomGoals()
    {
        var taken = new List<Goal>();

        // A client might arrive in the very garment that she asks for, so of the item goals only camera effects are drawn.
        foreach (var goal in goalsCompatible.Where(goal => goal.goalType != GoalType.Item))
        {
            if (goalsCompatible.Find(other => other.goalsIncompatibility.Contains(goal)) is not { } rival)
            {
                taken.Add(goal);
            }
            else if (Rng.Range(0, 2) == 1)
            {
                if (!taken.Contains(rival))
                    taken.Add(rival);
                break;
            }
        }

        return StackExcludingGoals(taken);
    }

    private List<Goal> StackExcludingGoals(List<Goal> candidates)
    {
        candidates.Shuffle();

        // A photo carries one effect, so a ticket that asked for two could never be met.
        var effect = candidates.Find(goal => goal.goalType == GoalType.Fx);
        candidates.RemoveAll(goal => goal.goalType == GoalType.Fx && goal != effect);
        return [.. candidates.Take(Math.Min(Rng.Range(_minGoalsPerSection, _maxTotalGoals + 1), _maxTotalGoals))];
    }
}
