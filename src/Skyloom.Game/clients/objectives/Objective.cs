using System;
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

    /// <summary>The sections in which Done was pressed during this visit.</summary>
    [Transient] public HashSet<SectionGameItem> sectionsDone = [];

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

    /// <summary>
    /// Where Done in a section leads: the first of her sections, in the order of her goals, that is open, that Done was not pressed in
    /// yet and that holds a goal not met. None after the last, and the visit ends.
    /// </summary>
    public SectionGameItem? NextSectionAfter(SectionGameItem? done, Predicate<SectionGameItem> isOpen)
    {
        if (done is not null)
            sectionsDone.Add(done);
        return SectionsCompatibility.Find(section => !sectionsDone.Contains(section) && isOpen(section)
            && _goals.Exists(goal => !goal.completed && goal.sectionsCompatibility.Contains(section)));
    }

    public SectionGameItem? GetSectionTarget(SectionGameItem? section) => SectionsCompatibility.Find(own => own == section);
}
