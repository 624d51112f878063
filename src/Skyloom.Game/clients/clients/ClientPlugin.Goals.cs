using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Vestora.ClientObjectives;

// The checks of her goals, which follow every change of outfit and every choice in the photo studio.
public sealed partial class ClientPlugin
{
    // At most one camera effect, one backdrop and one pose.
    private readonly List<GameItem> _currentPhotocallUsed = [];
    private List<PresetGameItem> _defaultPresets = [];
    private List<Goal> _currentGoals = [];

    public List<Goal> CompletedGoals { get; private set; } = [];

    /// <summary>She wears something that she did not arrive in.</summary>
    public bool Dressed
    {
        get;
        set
        {
            field = value;
            _clientDressed?.Raise(value);
        }
    }

    public bool PhotocalItemUsed
    {
        get;
        set
        {
            field = value;
            _itemUsed?.Raise();
        }
    }

    private IEnumerable<PresetGameItem> Worn => _myDress?.CurrentPresets.Select(preset => preset.PresetGameItem) ?? [];

    public static bool IsPhotocallGroup(GoalType type) => type is GoalType.Back or GoalType.Fx or GoalType.Pose;

    /// <summary>The first outfit of a visit is the one in which she arrived; each later one is checked against her goals.</summary>
    public void SetMyDefaultDress(DressableEntity entity)
    {
        if (entity != _myDress || !IsInSection || MyObjective is null)
            return;

        var manager = ClientManager.Instance;
        if (!manager.DefaultCatched)
        {
            manager.CurrentClientPresetsDefault = _defaultPresets = [.. Worn];
            manager.DefaultCatched = MyObjective.isStarted = true;
        }

        if (_defaultPresets.Count == 0)
            _defaultPresets = manager.CurrentClientPresetsDefault;
        CheckMyDefaultDress();
    }

    public void CheckMyDefaultDress()
    {
        CheckDressableGoals(_currentGoals);
        Dressed = CheckDressChanges();
    }

    public bool CheckDressChanges() => isCompletedByNewPreset([.. Worn]);

    public bool isCompletedByNewPreset(List<GameItem>? items) => items?.Exists(item => !_defaultPresets.Contains(item)) ?? false;

    public void CheckDressableGoals(List<Goal> goals)
    {
        if (MyObjective is not { isCompleted: false } || !IsInSection)
            return;

        foreach (var goal in goals.Where(goal => !IsPhotocallGroup(goal.goalType)))
        {
            List<GameItem> matching = [.. Worn.Where(goal.IsMetBy)];
            SetGoalData(goal, isCompletedByNewPreset(matching), matching);
        }
    }

    public void SetGoalData(Goal goal, bool completed, List<GameItem>? items)
    {
        if (!IsInSection || MyObjective is not { } objective)
            return;

        goal.completed = completed;
        if (!completed && CompletedGoals.Remove(goal))
        {
            objective.GoalsByPreset.Remove(goal);
            Announce(onGoalIncomplete, goal);
        }
        else if (completed && !CompletedGoals.Contains(goal))
        {
            objective.GoalsByPreset.TryAdd(goal, [.. items ?? []]);
            CompletedGoals.Add(goal);
            Announce(onGoalComplete, goal);
        }

        UpdateSectionUI();
    }

    public void CheckPhotocallGoals(GameItem? item)
    {
        if (GoalTypeOf(item) is { } type)
        {
            _currentPhotocallUsed.RemoveAll(used => GoalTypeOf(used) == type);
            _currentPhotocallUsed.Add(item!);
            foreach (var goal in _currentGoals)
            {
                // Any backdrop or pose will do, but a camera effect must be the one that she named.
                var met = goal.goalType == type
                    ? type != GoalType.Fx || (goal is GameItemGoal && goal.IsMetBy(item!))
                    : CheckPhotocallGameItem(goal, _currentPhotocallUsed);
                SetGoalData(goal, met, _currentPhotocallUsed);
            }
        }

        PhotocalItemUsed = true;
        UpdateSectionUI();
    }

    /// <summary>A goal that was met by something she wears stays met, whatever is chosen in the studio.</summary>
    public bool CheckPhotocallGameItem(Goal goal, List<GameItem> items) =>
        items.Exists(goal.IsMetBy)
        || (MyObjective?.GoalsByPreset.GetValueOrDefault(goal)?.OfType<PresetGameItem>().Any(goal.IsMetBy) ?? false);

    public bool CheckObjectiveGoals() => _currentGoals.Exists(goal => goal.completed);

    public void CheckPhotoTaken() => UpdateSectionUI();

    private static GoalType? GoalTypeOf(GameItem? item) => item switch
    {
        CameraFxGameItem => GoalType.Fx,
        PhotocallBackgroudsGameItem => GoalType.Back,
        PoseGameItem => GoalType.Pose,
        _ => null,
    };

    private void HandlePresetTakenOff(PresetGameItem preset) => CheckDressableGoals(_currentGoals);

    private void Announce(GoalGameEvent? change, Goal goal)
    {
        sharedData.SetValue(SharedKeys.CompletedGoalsAmount, CompletedGoals.Count);
        change?.Raise(goal);
    }
}
