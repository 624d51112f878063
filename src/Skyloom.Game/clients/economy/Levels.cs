using System;
using System.Collections.Generic;
using System.Linq;
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using com.QVX.InitializationHandler;
using com.QVX.UISystem;
using CorviTeam.RewardsSystem;
using defaultNamespace;
using Skyloom.Engine.Content;
using ZAV.Common;

namespace CorviTeam.LevelsSystem;

/// <summary>The player's level, and the likes gathered towards the next. A level-up can be held until the game has room for it.</summary>
public sealed class Levels : DescribedAsset, IInitializable, IContentChecked
{
    [Serialized] private IntGameEventHandle OnPointsAdditionRequested = new();
    [Serialized] private RewardGameEventRef OnRewardRequested = new();
    [Serialized] private IntGameEventRef OnPointsAdded = new();
    [Serialized] private GameEventHandle OnLevelUpAllowed = new();
    [Serialized] private IntGameEventRef OnLevelChanged = new();
    [Serialized] private IntGameEventHandle setLevels = new();
    [Serialized] private bool autoLevelUp;
    [Serialized] private ExpModifierData _expData = null!;
    [Serialized] private List<LevelDefinition> levelDefinitions = [];
    [Serialized] private UINavigationIDAsset? popUpLevelUp;
    [Serialized] private QELUserDataAsset _qelUserDataAsset = null!;
    [Serialized] private PresetsListAssetZAV? _presetsListAssetZav;

    private int points;

    // Counts from 0, like the level event; the save and every target level count from 1.
    private int level;
    private int levelToReachOnLevelUpAllowed;
    private bool init;

    public ExpModifierData ExpData => _expData;
    public int Points { get => points; set => OnPointsChanged(value); }
    public int Level { get => level + 1; set => TryToLevelUp(value); }
    public int PointsNeededPerCurrentLevel => levelDefinitions[level].PointsPerLevel;
    public Reward? CurrentLevelReward => levelDefinitions[level].RewardsPerLevel;
    public int LastLevel => levelDefinitions.Count;

    /// <summary>How full the level bar is. It stays full while a level-up is held, and at the last level.</summary>
    public float Progress => PaidLevel > Level || Level == LastLevel ? 1 : (float)points / Math.Max(PointsNeededPerCurrentLevel, 1);

    /// <summary>The level that the likes have paid for, granted or not.</summary>
    private int PaidLevel => Math.Clamp(levelToReachOnLevelUpAllowed, Level, LastLevel);

    /// <summary>Restores the saved level quietly, and grants what was still being held when the last run ended.</summary>
    public void Init()
    {
        init = true;
        InitLevelsDefinition();
        SubscribeToEvents();
        SetNewLevel(Math.Clamp(_qelUserDataAsset.CurrentLvl, 1, LastLevel) - 1);
        points = _qelUserDataAsset.CurrentLvlPoints;
        if (Level < LastLevel && points >= PointsNeededPerCurrentLevel)
            OnPointsChanged(points);
        init = false;
    }

    public void Check(ContentCheck check)
    {
        if (_expData.ClientExpData.Count != LastLevel)
            check.Fault($"there are {LastLevel} levels, but the likes table has {_expData.ClientExpData.Count} rows");
        if (levelDefinitions.Find(definition => definition.RewardsPerLevel?.PacePoints > 0) is { } looping)
            check.Fault(looping, "a level's reward must not give likes: it is paid while likes are being counted");
    }

    public void ResetData() => UnsubscribeToEvents();

    public void InitLevelsDefinition()
    {
        foreach (var (definition, row) in levelDefinitions.Zip(_expData.ClientExpData))
            definition.PointsPerLevel = row._expToLvlUp;
    }

    public void SubscribeToEvents()
    {
        UnsubscribeToEvents();
        OnPointsAdditionRequested.AddEventListener(AddPoints);
        OnLevelUpAllowed.AddEventListener(OnDelayedLevelUp);
        setLevels.AddEventListener(SetLevel);
    }

    public void UnsubscribeToEvents()
    {
        OnPointsAdditionRequested.RemoveEventListener(AddPoints);
        OnLevelUpAllowed.RemoveEventListener(OnDelayedLevelUp);
        setLevels.RemoveEventListener(SetLevel);
    }

    public void AddPoints(int added)
    {
        if (Level < LastLevel)
            OnPointsChanged(points + added);
    }

    public void SetLevel(int target) => SetValues(target, 0, callEvents: true);

    /// <summary>With events the level counts from 1; without, it is an index and nothing is saved.</summary>
    public void SetValues(int newLevel, int newPoints, bool callEvents)
    {
        if (callEvents)
        {
            TryToLevelUp(newLevel);
            OnPointsChanged(newPoints);
        }
        else
        {
            SetNewLevel(newLevel);
            points = newPoints;
        }
    }

    public void OnPointsChanged(int total)
    {
        _qelUserDataAsset.SaveTogether(() =>
        {
            while (PaidLevel < LastLevel && levelDefinitions[PaidLevel - 1].PointsPerLevel is var needed && total >= needed)
            {
                OnPointsAdded.Raise(needed);
                TryToLevelUp(PaidLevel + 1);
                total -= needed;
            }

            points = total;
            SavePoints();
        });
        OnPointsAdded.Raise(points);
    }

    public void TryToLevelUp(int target)
    {
        if (levelToReachOnLevelUpAllowed >= target)
            return;

        if (autoLevelUp || init)
            OnLevelUp(target);
        else
            levelToReachOnLevelUpAllowed = target;
    }

    /// <summary>Grants the held levels one by one, each with its reward.</summary>
    public void OnDelayedLevelUp()
    {
        var target = PaidLevel;
        levelToReachOnLevelUpAllowed = 0;
        if (target == Level)
            return;

        _qelUserDataAsset.SaveTogether(() =>
        {
            while (Level < target)
                OnLevelUp(Level + 1);
            SavePoints();
        });
    }

    public void OnLevelUp(int target)
    {
        target = Math.Clamp(target, 0, LastLevel);
        if (level >= target)
            return;

        if (!init && popUpLevelUp is not null)
            UIManager.Instance.DefaultUIHandler?.DoNavigation(popUpLevelUp);

        SetNewLevel(target - 1);
        _qelUserDataAsset.CurrentLvl = target;
        OnLevelChanged.Raise(level);
        if (CurrentLevelReward is { } reward)
            OnRewardRequested.Raise(reward);
    }

    public void SetNewLevel(int index)
    {
        if (index < 0 || index >= LastLevel)
            return;

        level = index;
        _presetsListAssetZav?.LevelUp = true;
    }

    // Likes spent on a level that is still held stay in the save, so that quitting loses nothing.
    private void SavePoints() =>
        _qelUserDataAsset.CurrentLvlPoints = points + levelDefinitions[level..(PaidLevel - 1)].Sum(held => held.PointsPerLevel);

    /// <summary>One level: the reward for reaching it, and the likes needed to leave it, which come from the likes table.</summary>
    public sealed class LevelDefinition
    {
        [Serialized, Shorthand] private Reward? rewardsPerLevel;

        public int PointsPerLevel { get; set; }
        public Reward? RewardsPerLevel => rewardsPerLevel;
    }
}
