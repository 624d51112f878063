using System;
using System.Collections.Generic;
using com.QVX.Common.CustomGameEvents;
using CorviTeam.RewardsSystem;

namespace ClientSystem;

/// <summary>
/// How a VIP minigame's score turns into keys, and what the ticket is told on the way: both minigames count the same. The threshold
/// reached is kept by the reward manager, and the keys already announced by this object.
/// </summary>
public sealed class MinigameKeys
{
    /// <summary>The keys announced so far this round.</summary>
    public int CurrentKeys { get; private set; }

    /// <summary>
    /// The highest threshold that the score reaches, or -1. Only when that is not the one reached already does
    /// <paramref name="over"/> tell by how much the score passes it.
    /// </summary>
    public static int CurrentThresholdKey(RewardManager manager, IReadOnlyList<int> thresholds, int score, out int over)
    {
        over = 0;
        for (var index = thresholds.Count - 1; index >= 0; index--)
        {
            if (score < thresholds[index])
                continue;
            if (index != manager.CurrentThreshold)
                over = score - thresholds[index];
            return index;
        }
        return -1;
    }

    public static int GetKeysAmount(RewardManager manager, IReadOnlyList<int> thresholds, int score) =>
        CurrentThresholdKey(manager, thresholds, score, out _) is var index and >= 0
            ? manager.SoftCoinData.KeyRewardAmounts[index].keyAmount
            : 0;

    /// <summary>Moves the reached threshold on, announces new keys, and tells the ticket how far the bar has come.</summary>
    public void SendFractionalScore(
        RewardManager manager, IReadOnlyList<int> thresholds, int score, IntGameEventRef sendCurrentKeys, FloatGameEvent? sendKeyCurrentScore)
    {
        var next = NextThreshold(thresholds, manager.CurrentThreshold);
        manager.CurrentThreshold = CurrentThresholdKey(manager, thresholds, score, out var over);
        var keys = GetKeysAmount(manager, thresholds, score);
        float reached = score;
        if (keys > CurrentKeys)
        {
            CurrentKeys = keys;
            sendCurrentKeys.Raise(keys);
            if (over <= 0)
                sendKeyCurrentScore?.Raise(0);
            if (manager.CurrentThreshold < thresholds.Count - 1)
                next = thresholds[manager.CurrentThreshold + 1];
            reached = over;
        }

        // A first threshold of 0 would otherwise tell the bar of an infinite or undefined share.
        sendKeyCurrentScore?.Raise(next == 0 ? 0 : reached / next);
    }

    /// <summary>The threshold after the one reached, or the last when that is reached.</summary>
    private static int NextThreshold(IReadOnlyList<int> thresholds, int reached) =>
        thresholds.Count == 0 ? 0 : thresholds[Math.Clamp(reached + 1, 0, thresholds.Count - 1)];
}
