using System;
using com.QVX.Common;
using com.QVX.GameEvents;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Core;

namespace ClientSystem;

/// <summary>What a VIP's minigame pays, which is the same for both: the VIP's coins and likes, and the keys that the score won.</summary>
public static class MinigameReward
{
    /// <summary>The VIP whose visit is under way; the visit leaves her on the blackboard.</summary>
    public static ClientVIP? CurrentVip(RuntimeSharedData blackboard) => blackboard.GetValue(SharedKeys.CurrentClientVipCharacter) as ClientVIP;

    /// <summary>
    /// Fills the VIP's gameplay reward and adds it to the visit's, and tells the reward flow the figures: the keys won, and of them
    /// those beyond the <paramref name="keysForNothing"/> that a round with no success is given.
    /// </summary>
    public static void Pay(RuntimeSharedData blackboard, RewardGameEvent onAccumulateRewardRequested, int keys, int keysForNothing)
    {
        var manager = RewardManager.Instance;
        var coins = manager.SoftCoinData.ObtainVipSC(manager.PacePointsAsset.Level);
        var likes = manager.PacePointsAsset.ExpData.ClientExp();
        if (CurrentVip(blackboard)?.GetGameplayReward() is { } reward)
        {
            reward.Coins = coins;
            reward.PacePoints = likes;
            onAccumulateRewardRequested.Raise(reward);
        }
        else
        {
            Log.Error("A VIP minigame ended without a VIP whose visit has a gameplay reward; nothing was paid.");
        }

        blackboard.SetValue(SharedKeys.CurrentCoins, coins);
        blackboard.SetValue(SharedKeys.CurrentLikes, likes);
        blackboard.SetValue(SharedKeys.CurrentKeys, keys);
        blackboard.SetValue(SharedKeys.KeysWonByPlay, Math.Max(0, keys - keysForNothing));
    }
}
