/*
 * Checks how a minigame score turns into keys and into the progress shown on the way to the next
 * one. The result depends on the score and also on the CurrentThreshold held by the shared
 * RewardManager, so each test sets that before it calls MinigameKeys. What gets announced is read
 * from the lists that the base class fills from the two events.
 */
using ClientSystem;
using com.QVX.Common.CustomGameEvents;
using CorviTeam.RewardsSystem;
using Xunit;

namespace Skyloom.Tests.Clients;

public sealed class MinigameKeysTests : MinigameTest
{
    private static RewardManager Manager => RewardManager.Instance;

    /// <summary>
    /// The index is that of the highest threshold reached, the keys are one more than the index,
    /// and the rest is the score above that threshold. With 10, 20, 30 a score of 25 gives index 1,
    /// rest 5 and 2 keys; 99 stays at the last index with rest 69. An index of -1 means none
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 30 }, 25, 1, 5, 2)]
    [InlineData(new[] { 10, 20, 30 }, 5, -1, 0, 0)]
    [InlineData(new[] { 10, 20, 30 }, 30, 2, 0, 3)]
    [InlineData(new[] { 10, 20, 30 }, 99, 2, 69, 3)]
    [InlineData(new[] { 0, 2, 3 }, 0, 0, 0, 1)]
    [InlineData(new[] { 0, 2, 3 }, -2, -1, 0, 0)]
    [InlineData(new int[0], 5, -1, 0, 0)]
    public void The_highest_threshold_reached_gives_the_keys_of_its_row(int[] thresholds, int score, int index, int over, int keys)
    {
        Manager.CurrentThreshold = -1;

        Assert.Equal(index, MinigameKeys.CurrentThresholdKey(Manager, thresholds, score, out var passed));
        Assert.Equal(over, passed);
        Assert.Equal(keys, MinigameKeys.GetKeysAmount(Manager, thresholds, score));
    }

    [Fact]
    public void A_threshold_that_was_reached_already_is_passed_by_nothing()
    {
        Manager.CurrentThreshold = 1;

        // From -1 a score of 25 would pass threshold 20 by 5. As index 1 is already the manager's,
        // the index stays and the rest is 0.
        Assert.Equal(1, MinigameKeys.CurrentThresholdKey(Manager, [10, 20, 30], 25, out var over));
        Assert.Equal(0, over);
    }

    [Fact]
    public void The_ticket_hears_of_each_new_key_once_and_of_the_way_to_the_next()
    {
        Manager.CurrentThreshold = -1;
        var keys = new MinigameKeys();
        var (sendKeys, sendFraction) = (new IntGameEventRef { Event = Find<IntGameEvent>("VipKeysWon") }, Find<FloatGameEvent>("VipKeyProgress"));

        // Threshold 10 is newly passed by 2, and 2 of the next threshold's 20 is 0.1.
        keys.SendFractionalScore(Manager, [10, 20], 12, sendKeys, sendFraction);
        Assert.Equal([1], KeysAnnounced);
        Assert.Equal([0.1f], Progress);

        // No new key: the share is of the next threshold from where the manager stood.
        keys.SendFractionalScore(Manager, [10, 20], 15, sendKeys, sendFraction);
        Assert.Equal([1], KeysAnnounced);
        Assert.Equal(0.75f, Progress[^1]);

        // Exactly on a threshold: the bar starts that key afresh.
        keys.SendFractionalScore(Manager, [10, 20], 20, sendKeys, sendFraction);
        Assert.Equal([1, 2], KeysAnnounced);
        // The third call adds two zeros to the list, while the second key is still announced once.
        Assert.Equal([0.1f, 0.75f, 0, 0], Progress);
        Assert.Equal((1, 2), (Manager.CurrentThreshold, keys.CurrentKeys));
    }

    [Fact]
    public void A_score_below_a_first_threshold_of_zero_tells_the_bar_nothing_rather_than_infinity()
    {
        Manager.CurrentThreshold = -1;

        new MinigameKeys().SendFractionalScore(
            Manager, [0, 2, 3], -1, new IntGameEventRef { Event = Find<IntGameEvent>("VipKeysWon") }, Find<FloatGameEvent>("VipKeyProgress"));

        Assert.Empty(KeysAnnounced);
        // Dividing -1 by a threshold of 0 would give an infinite share, so the expected report is
        // a single plain 0.
        Assert.Equal([0f], Progress);
    }
}
