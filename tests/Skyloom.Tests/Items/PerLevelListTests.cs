/*
 * Checks how GameItemListPerLevel sorts a catalogue by level: what the player has reached, whether
 * the current level brings anything new, and a preview of what comes next. The constructor loads
 * six poses for each test: a and b at level 1, c and d at 2, e and f at 4, and none at 3. They are
 * declared out of level order, so the expected strings also check the order of the results.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.LevelsSystem;
using defaultNamespace;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class PerLevelListTests : WorldTest
{
    public PerLevelListTests() => Load("""
        GameItemType Poses: 1
        TagAsset: [Comet]
        PoseGameItem $id:
          foreach: [[id, level, tags], [e, 4, [Comet]], [a, 1, []], [c, 2, []], [d, 2, [Comet]], [f, 4, []], [b, 1, []]]
          level: $level
          tags: $tags
        GameItemsAsset Catalogue: { gameItems: { typeEnum: Poses, gameItems: PoseGameItem * } }
        ExpModifierData Likes: { clientExpData: [1, 2, 3, 4], expProgressionData: { lvl: 1, expToLvlUp: 10 } }
        Levels Player: { expData: Likes, qelUserDataAsset: {}, levelDefinitions: [{}, {}, {}, {}] }
        GameItemListPerLevel Lists: { level: Player, catalogue: Catalogue, gameItemsList: Poses }
        """);

    private static GameItemListPerLevel Lists => Find<GameItemListPerLevel>("Lists");
    private static GameItemType Poses => Find<GameItemType>("Poses");

    /// <summary>
    /// Level 3 reaches a to d but has no item of its own, so nothing is new there.
    /// </summary>
    [Theory]
    [InlineData(1, "ab", true)]
    [InlineData(3, "abcd", false)]
    [InlineData(4, "abcdef", true)]
    public void ALevelReachesWhatIsAtOrBelowIt(int level, string reached, bool anythingNew)
    {
        Find<Levels>("Player").SetNewLevel(level - 1);

        Assert.Equal(reached, Ids(Lists.GetListByTypePerLevel<GameItem>(Poses)!));
        Assert.Equal(anythingNew, Lists.UnlockedItemsOfType<GameItem>(Poses));
    }

    /// <summary>
    /// The player is at level 1, so the preview starts with level 2. A budget of 3 takes c, d and e
    /// and ends at level 4; 5 exceeds the four items ahead, and -1 says that it did not run out.
    /// With the tag only d and e count.
    /// </summary>
    [Theory]
    [InlineData(0, false, "", 2)]
    [InlineData(2, false, "cd", 2)]
    [InlineData(3, false, "cde", 4)]
    [InlineData(5, false, "cdef", -1)]
    [InlineData(2, true, "de", 4)]
    public void ThePreviewFillsFromTheNearestLevelAndSaysWhereItsBudgetRanOut(int budget, bool tagged, string expected, int lastLevel)
    {
        // The variable declared in the first branch is also in scope in the second, and both
        // branches assign it.
        var preview = tagged
            ? Lists.GetListByTypeNextLevelAndTag<GameItem>(Poses, budget, Find<TagAsset>("Comet"), out var level)
            : Lists.GetListByTypeNextLevel<GameItem>(Poses, budget, out level);

        Assert.Equal((expected, lastLevel), (Ids(preview), level));
    }

    private static string Ids(List<GameItem> items) => string.Concat(items.Select(item => item.name));
}
