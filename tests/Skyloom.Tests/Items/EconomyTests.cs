/*
 * Checks coins, likes, levels and rewards as they work together. Start boots the shop with the
 * Economy content, spawns the reward manager and initialises the Levels asset; calling it again in
 * one test acts as a restart from saved data. Likes raise the level, a level pays its reward, and
 * Standing reads level, likes and coins in one go. The player starts with 100 coins.
 */
using System.Collections.Generic;
using System.Linq;
using ClientSystem;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using CorviTeam.LevelsSystem;
using CorviTeam.RewardsSystem;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class EconomyTests : ShopTest
{
    /// <summary>
    /// Reaching level 2 pays Second and level 3 pays Third. The text ends with a line break so that
    /// Start can append autoLevelUp as a last property of Player.
    /// </summary>
    private const string Economy = """
        RewardGameEvent: [Give]
        IntGameEvent: [AddLikes, LevelChanged]
        GameEvent: [Allowed]
        IntListAsset Scores: {}
        Reward Visit: {}
        Reward Withheld: { availableByDefault: false, coins: 999 }
        Reward Second: { coins: 1, itemsToUnlock: Bow }
        Reward Third: { coins: 10 }
        SCModifierData CoinTable:
          { baseSCPerClient: 10, vipMultiplier: 5, multipliersPerCompleted: [1.5], clientSCData: [1, 2, 3],
            bonusUpLevels: [{ lvl: 2, bonusPercent: 15 }, { lvl: 3, bonusPercent: 100 }] }
        ExpModifierData LikesTable:
          { clientExpData: [1, 2, 3, 4], expProgressionData: [{ lvl: 1, expToLvlUp: 20 }, { lvl: 2, expToLvlUp: 30 }] }
        template Rewards:
          RewardManager:
            { onRewardRequested: Give, onPointsAdditionRequested: AddLikes, onUnlockGameItemListRequest: UnlockAll,
              availabilityAsset: Availability, accumulativeReward: Visit, coinsAsset: Coins, pacePointsAsset: Player,
              softCoinData: CoinTable, combineKeyThreshold: Scores, photocallKeyThreshold: Scores }
        Levels Player:
          onPointsAdditionRequested: AddLikes
          onRewardRequested: Give
          onLevelUpAllowed: Allowed
          onLevelChanged: LevelChanged
          expData: LikesTable
          qelUserDataAsset: Save
          levelDefinitions: [{}, Second, Third, {}]

        """;

    /// <summary>
    /// Belongs to the test and not to the world, so it collects announcements across restarts.
    /// </summary>
    private readonly List<int> _announced = [];

    private static Levels Player => Find<Levels>("Player");
    private static (int Level, int Likes, int Coins) Standing => (Player.Level, Player.Points, Coins.CurrentValue);

    /// <summary>
    /// At level 2 the base is 10 + 15% = 11.5, cut to 11; one goal adds half of that, 5.5, raised
    /// to 6, which gives 17. Level 99 uses the last entry, 100%: 20 + 10 = 30.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(0, 2, 11)]
    [InlineData(1, 2, 17)]
    [InlineData(1, 99, 30)]
    public void TheBaseIsRoundedDownAndTheGoalBonusUp(int goals, int level, int coins)
    {
        Start();

        Assert.Equal(coins, Find<SCModifierData>("CoinTable").ObtainSC(goals, level));
    }

    [Fact]
    public void AVisitsRewardsAreAddedUpAndPaidOnce()
    {
        Start();
        var rewards = RewardManager.Instance;

        // Withheld is not available, so its 999 coins must not show up in the total.
        rewards.GiveReward(Find<Reward>("Withheld"));
        rewards.AccumulateReward(new Reward { Coins = 10, PacePoints = 3, ItemsToUnlock = [Item("Hop")] });
        rewards.AccumulateReward(new Reward { Coins = 5, ItemsToUnlock = [Item("Hop"), Item("Skip")] });
        Assert.Equal(2, rewards.AccumulativeReward.AmountOfItemsToUnlock);
        rewards.GiveAccumulativeReward();
        rewards.GiveAccumulativeReward();

        // 100 + 10 + 5 = 115 coins: the second payout found nothing left. Hop was added twice but
        // is saved once.
        Assert.Equal((1, 3, 115), Standing);
        Assert.Equal(["Hop", "Skip"], Save.activeItems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LikesWorthTwoLevelsGrantBothAndARestartPaysNothing(bool atOnce)
    {
        Start(atOnce);
        Player.AddPoints(25);
        // 25 + 32 = 57 likes; the levels cost 20 and 30, which leaves 7 at level 3. The coins come
        // to 100 + 1 + 10 = 111.
        Player.AddPoints(32);
        Assert.Equal(atOnce ? 3 : 1, Player.Level);

        Find<GameEvent>("Allowed").Raise();
        Find<GameEvent>("Allowed").Raise();
        Assert.Equal((3, 7, 111), Standing);

        Start(atOnce);
        Assert.Equal((3, 7, 111), Standing);
        // The event carries a number one below the level, so levels 2 and 3 arrive as 1 and 2. The
        // restart adds none.
        Assert.Equal([1, 2], _announced);
        Assert.True(Has("Bow"));
    }

    [Fact]
    public void QuittingWhileALevelIsHeldLosesNothing()
    {
        Start();
        Player.AddPoints(57);

        // The first restart grants the two held levels; the second shows that they are not paid
        // again.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Start();
            Assert.Equal((3, 7, 111), Standing);
        }
    }

    /// <summary>
    /// There are four level definitions, so 4 is the highest result and 1 the lowest. In the last
    /// row the likes start from 0, and 10 of the 20 needed give exactly the lower bound of 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, int.MaxValue, 4)]
    [InlineData(int.MaxValue, 500, 4)]
    [InlineData(-3, -3, 1)]
    public void AnySavedNumbersGiveALevelThatExists(int savedLevel, int savedLikes, int level)
    {
        Start();
        (Save.CurrentLvl, Save.CurrentLvlPoints) = (savedLevel, savedLikes);

        Start();
        Player.AddPoints(10);

        Assert.Equal(level, Player.Level);
        Assert.InRange(Player.Progress, 0.5f, 1);
    }

    private void Start(bool atOnce = false)
    {
        Boot(Economy + $"  autoLevelUp: {(atOnce ? "true" : "false")}");
        Spawn<RewardManager>("Rewards");
        new IntGameEventHandle { Event = Find<IntGameEvent>("LevelChanged") }.AddEventListener(_announced.Add);
        // Comes last because it can grant levels held over from the save, and both the reward
        // manager and the listener must be in place by then.
        Player.Init();
    }
}
