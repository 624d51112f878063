/*
 * Pays out rewards on request, at once or gathered up. Events, or direct calls, lead to
 * GiveReward, which splits a reward between the points event, the coins asset and the unlock
 * event. AccumulateReward adds to one serialized Reward, which a release pays through the same
 * GiveReward and then clears. The listeners are attached only while the component is enabled.
 */
using ClientSystem;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using CorviTeam.Core;
using CorviTeam.GameItems;
using CorviTeam.LevelsSystem;
using Skyloom.Engine.Content;

namespace CorviTeam.RewardsSystem;

/// <summary>Pays rewards, and collects those of a visit until the reward window releases them.</summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    [Serialized] private RewardGameEventHandle OnRewardRequested = new();
    [Serialized] private RewardGameEventHandle OnAccumulateRewardRequested = new();
    [Serialized] private GameEventHandle OnAccumulativeReleaseRequested = new();
    [Serialized] private IntGameEventRef OnPointsAdditionRequested = new();
    [Serialized] private GameItemListGameEventRef OnUnlockGameItemListRequest = new();
    [Serialized] private GameItemAvailabilityAsset availabilityAsset = null!;
    /// <summary>
    /// Changed in place and never replaced here, so whoever read AccumulativeReward keeps seeing
    /// the current sum.
    /// </summary>
    [Serialized] private Reward accumulativeReward = null!;
    [Serialized] private IntAsset coinsAsset = null!;
    [Serialized] private Levels pacePointsAsset = null!;
    [Serialized] private SCModifierData softCoinData = null!;
    [Serialized] private IntListAsset combineKeyThreshold = null!;
    [Serialized] private IntListAsset photocallKeyThreshold = null!;

    public Reward AccumulativeReward => accumulativeReward;
    public IntAsset CoinsAsset => coinsAsset;
    public Levels PacePointsAsset => pacePointsAsset;
    public SCModifierData SoftCoinData => softCoinData;
    public IntListAsset CombineKeyThreshold => combineKeyThreshold;
    public IntListAsset PhotocallKeyThreshold => photocallKeyThreshold;

    /// <summary>The key threshold that the running minigame has reached, or -1.</summary>
    public int CurrentThreshold { get; set; } = -1;

    protected override void OnEnable()
    {
        OnRewardRequested.AddEventListener(GiveReward);
        OnAccumulateRewardRequested.AddEventListener(AccumulateReward);
        OnAccumulativeReleaseRequested.AddEventListener(GiveAccumulativeReward);
    }

    protected override void OnDisable()
    {
        OnRewardRequested.RemoveEventListener(GiveReward);
        OnAccumulateRewardRequested.RemoveEventListener(AccumulateReward);
        OnAccumulativeReleaseRequested.RemoveEventListener(GiveAccumulativeReward);
    }

    public void GiveReward(Reward reward)
    {
        // An unavailable reward ends here silently, with nothing raised and no coins added.
        if (!availabilityAsset.IsAvailable(reward))
            return;

        // Each part is paid only when above zero, so a reward with -3 coins and one item takes no
        // coins but still unlocks the item.
        if (reward.PacePoints > 0)
            OnPointsAdditionRequested.Raise(reward.PacePoints);
        if (reward.Coins > 0)
            coinsAsset.CurrentValue += reward.Coins;
        if (reward.AmountOfItemsToUnlock > 0)
            OnUnlockGameItemListRequest.Raise(reward.ItemsToUnlock);
    }

    public void AccumulateReward(Reward? reward)
    {
        // The sum is a new Reward, so it is copied back into the serialized one, which stays the
        // object that GiveReward checks for availability. Holding 10 coins and adding 5 leaves 15,
        // and an item in both is kept once.
        if (reward is not null)
            (accumulativeReward + reward).CopyTo(accumulativeReward);
    }

    /// <summary>Empties the accumulated reward, whether or not it could be paid.</summary>
    public void GiveAccumulativeReward()
    {
        // Paying comes before clearing, since both work on the same object and the other order
        // would pay nothing.
        GiveReward(accumulativeReward);
        new Reward().CopyTo(accumulativeReward);
    }

    public void AccumulativeRewardReleaseRequest() => GiveAccumulativeReward();
}
