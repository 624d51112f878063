/*
 * Checks which items count as available once unlockables, packs, purchases and saved data have had
 * their say. Each test boots the shop, some with extra content, then raises events by name or
 * queries assets and looks at the outcome. A second Boot acts as a restart that reads what the
 * first session saved.
 */
using CorviTeam.GameItems;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class AvailabilityTests : ShopTest
{
    /// <summary>
    /// Plain is held from the start and Bow and Hop are not, so one of two unlockers is met: enough
    /// for num 1, not for num 2. Entries are worked through once in order, so B must release Hop
    /// before A asks for it.
    /// </summary>
    [Theory]
    [InlineData("GameItemUnlockable A: { unlocked: Bow }", true)]
    [InlineData("GameItemUnlockable A: { unlockers: [Plain, Hop], unlocked: Bow }", false)]
    [InlineData("GameItemPartialUnlockable A: { num: 1, unlockers: [Plain, Hop], unlocked: Bow }", true)]
    [InlineData("GameItemPartialUnlockable A: { num: 2, unlockers: [Plain, Hop], unlocked: Bow }", false)]
    [InlineData("GameItemUnlockable B: { unlocked: Hop }\nGameItemUnlockable A: { unlockers: Hop, unlocked: Bow }", true)]
    [InlineData("GameItemUnlockable A: { unlockers: Hop, unlocked: Bow }\nGameItemUnlockable B: { unlocked: Hop }", false)]
    [InlineData("PackGameItem A: { gameItems: B }\nPackGameItem B: { availableByDefault: false, gameItems: Bow }", true)]
    [InlineData("PackGameItem B: { availableByDefault: false, gameItems: Bow }", false)]
    public void UnlockablesAndPacksReleaseItemsInCatalogueOrder(string content, bool released)
    {
        Boot(content);

        Assert.Equal(released, Has("Bow"));
    }

    [Fact]
    public void UnlocksAndLocksAreSavedAndUnknownIdsAreKept()
    {
        Boot();
        Save.AddItem("FromTheFuture");
        Raise("Unlock", "Bow");
        Raise("Unlock", "Hop");
        Raise("Lock", "Hop");

        // Only saved data carries over, so Bow must come from the list, and the id that no item
        // matches must survive being loaded.
        Boot();

        Assert.Equal((true, false), (Has("Bow"), Has("Hop")));
        Assert.Equal(["FromTheFuture", "Bow"], Save.activeItems);
    }

    [Fact]
    public void AnObjectThatHidItselfComesBackWhenItsPackIsBought()
    {
        Boot("template Sign: { StoreGameItemActivation: { onItemUnlocked: Bought, gameItemAvailHandler: Availability, gameItem: Hop } }");
        var sign = Spawn<SceneObject>("Sign");
        Assert.False(sign.IsActive);

        // Pair contains Hop, the item the sign waits for. The sign is inactive at this moment, so
        // it must hear of the purchase all the same.
        Raise("Buy", "Pair");

        Assert.True(sign.IsActive);
    }

    /// <summary>
    /// Plain and Top are available, Bow and Hop are not. The current level is therefore index 2
    /// although index 1 is locked, and -1 when nothing is available.
    /// </summary>
    [Theory]
    [InlineData("[Plain, Bow, Top, Hop]", 2, 2)]
    [InlineData("[Bow, Hop]", -1, 0)]
    public void TheLastAvailableLevelIsTheCurrentOne(string levels, int current, int available)
    {
        Boot($"GameItem: [Top]\nLeveledGameItem Tower: {{ availabilityAsset: Availability, gameItems: {levels} }}");
        var tower = Find<LeveledGameItem>("Tower");

        Assert.Equal((current, available), (tower.CurrentLevel, tower.GetAvailableLevels().Count));
    }

    [Fact]
    public void AnItemIsLookedUpInTheFirstGroupThatHoldsIt()
    {
        Boot();
        var catalogue = Find<GameItemsAsset>("Catalogue");
        var finished = false;

        catalogue.Init(() => finished = true);

        Assert.Null(catalogue.GetGameItem<PoseGameItem>("Pair"));
        Assert.Null(catalogue.GetGameItem<GameItem>("Bow", Find<GameItemType>("Packs")));
        Assert.Equal(3, catalogue.GetListByType<PoseGameItem>(Find<GameItemType>("Things"))!.Count);
        // Init reports back on a later frame and not from inside the call.
        Assert.False(finished);
        Step(2);
        Assert.True(finished);
    }
}
