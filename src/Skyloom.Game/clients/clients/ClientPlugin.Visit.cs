using System.Linq;
using com.QVX.Common;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.RewardsSystem;
using Vestora.ClientObjectives;

// Her way through the sections, and what she pays at the end of it.
public sealed partial class ClientPlugin
{
    private const string ClientSectionKey = "ClientSection";

    private int _sectionIdx;
    private int _sectionsAmount;
    private bool _buttonHome;

    public bool IsInSection { get; private set; }

    public void LoadSectionTarget(SectionGameItem? section)
    {
        sharedData.SetValue(ClientSectionKey, section);
        if (MyObjective is not { } objective)
            return;

        _sectionsAmount = objective.SectionsCompatibility.Count;
        if (!IsInSection)
            CompletedGoals = objective.GetGlobalCompletedGoals();
        if (section is not null)
            _sectionIdx = objective.currentSectionIdx;
        objective.isStarted = true;
    }

    /// <summary>Lets the plugin of a section's character carry on the visit of whoever was selected.</summary>
    public void SetSectionData()
    {
        ResetUI();
        CollectClientData();
        UpdateSectionUI();
        IsInSection = true;
    }

    public void CollectClientData()
    {
        _character = GetInParents<GameCharacter>()!;
        ClientManager.Instance.SetCurrentClientSelected(_character);
        _myDress = _character.Dressable;
        MyObjective = sharedData.GetValue(SharedKeys.CurrentObjective) as Objective;

        // Otherwise the last client's count would stand until this one met a goal.
        sharedData.SetValue(SharedKeys.CompletedGoalsAmount, MyObjective?.GetGlobalCompletedGoals().Count ?? 0);
        if (assetSupport.ObjectivesPool.Count == 0 || MyObjective is not { } objective)
            return;

        _sectionIdx = objective.currentSectionIdx;
        _sectionsAmount = objective.SectionsCompatibility.Count;
        _currentGoals = objective.GetGlobalGoals();
        CompletedGoals = objective.GetGlobalCompletedGoals();
    }

    /// <summary>
    /// Done in a section. It leads on to the next of her sections that holds a wish not met yet; after the last, or without an
    /// objective, it ends the visit (the review, the photo and the dispatch, which finishes her).
    /// </summary>
    public void NextSection()
    {
        var here = sharedData.GetValue(ClientSectionKey) as SectionGameItem;
        if (IsInSection && MyObjective?.NextSectionAfter(here, assetSupport.IsOpen) is { } next)
        {
            SaveAndWaitNextSection();
            _onNextSection?.Raise(next);
        }
        else
        {
            _onLastSectionDone?.Raise();
        }
    }

    public void SaveAndWaitNextSection()
    {
        IsInSection = false;
        CompletedGoals.Clear();
        _sectionIdx++;
        MyObjective?.currentSectionIdx = _sectionIdx;
    }

    public void SetHome(bool value) => _buttonHome = value;

    public void FinishClient()
    {
        if (MyObjective is not null)
        {
            CompleteObjective();
            SetUserDataStats();
            if (RecountReward() is { } reward)
                onAccumulateRewardRequested?.Raise(reward);
        }

        ResetUI();
        (_sectionIdx, _sectionsAmount, _buttonHome) = (0, 0, false);
        ClientManager.Instance.DefaultCatched = ClientManager.Instance.InSection = false;
        _defaultPresets = [];
    }

    public void CompleteObjective()
    {
        if (MyObjective is not { } objective)
            return;

        objective.isCompleted |= Dressed;
        (objective.isInitialized, objective.currentSectionIdx) = (false, 0);
        objective.sectionsDone.Clear();
    }

    public void SetUserDataStats() => _userData.SaveTogether(() =>
    {
        if (MyObjective?._goals.TrueForAll(goal => goal.completed) == true)
            _userData.TicketsCompleted++;
        if (Dressed)
            _userData.ClientsCustomized++;
    });

    /// <summary>None for a client who was sent home, or for whom nothing was done.</summary>
    public Reward? RecountReward()
    {
        var reward = _buttonHome || !(Dressed || CheckObjectiveGoals()) ? null : MyObjective?.FullReward;
        if (reward is null)
        {
            assetSupport.ResetObjective(MyObjective);
        }
        else
        {
            var rewards = RewardManager.Instance;
            reward.PacePoints = rewards.PacePointsAsset.ExpData.XpPerCompleted;
            reward.Coins = rewards.SoftCoinData.ObtainSC(_currentGoals.Count(goal => goal.completed), rewards.PacePointsAsset.Level);
        }

        sharedData.SetValue(SharedKeys.CurrentCoins, reward?.Coins ?? 0);
        sharedData.SetValue(SharedKeys.CurrentLikes, reward?.PacePoints ?? 0);
        return reward;
    }
}
