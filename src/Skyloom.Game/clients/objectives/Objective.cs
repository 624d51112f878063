using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;

namespace Vestora.ClientObjectives;

/// <summary>What one client has come for. Its goals are assets, which it shares with every other objective that lists them.</summary>
public sealed class Objective
{
    public string objectiveName = "";
    public List<Goal> _goals = [];

    [Transient] public int currentSectionIdx;

    /// <summary>A client who was dressed has finished it.</summary>
    [Transient] public bool isCompleted;

    /// <summary>A client has it.</summary>
    [Transient] public bool isInitialized;

    /// <summary>Its client has been selected.</summary>
    [Transient] public bool isStarted;

    [Transient] public Reward? FullReward;

    private List<SectionGameItem>? _sectionsCompatibility;

    public Objective()
    {
    }

    public Objective(string name, List<Goal>? goals, Reward? reward) => (objectiveName, _goals, FullReward) = (name, goals ?? [], reward);

    /// <summary>The sections of all its goals.</summary>
    public List<SectionGameItem> SectionsCompatibility
    {
        get => _sectionsCompatibility ??= [.. _goals.SelectMany(goal => goal.sectionsCompatibility).Distinct()];
        set => _sectionsCompatibility = value;
    }

    /// <summary>For each goal that is met, the items that met it.</summary>
    public Dictionary<Goal, GameItem[]> GoalsByPreset { get; set; } = [];

    public List<Goal> GetGlobalGoals() => _goals;

    public List<Goal> GetGlobalCompletedGoals() => _goals.FindAll(goal => goal.completed);

    public SectionGameItem? GetSectionTarget(SectionGameItem? section) => SectionsCompatibility.Find(own => own == section);
}
