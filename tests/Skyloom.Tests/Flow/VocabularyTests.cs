/*
 * Holds the condition verbs and item kinds of the game's content against the code that implements
 * them. One test gathers the condition types by reflection and looks for them among the assets in
 * the catalogue, so the game's content has to be loaded before the comparison. The other two pass
 * a snippet of YAML to LoadGameContent and expect the content it returns to list no faults.
 */
using System.Linq;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;
using Vestora.ClientObjectives;
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class VocabularyTests : WorldTest
{
    // A verb without an asset cannot be written on any node, so a designer never finds it.
    [Fact]
    public void EveryConditionOfTheGameIsAVerbOfTheGraphs()
    {
        LoadGameContent();
        var offered = Catalogue.Current.All<SMContentAsset>().Select(verb => verb.GetType()).ToHashSet();

        // Abstract types and open generics are left out because no asset can be an instance of
        // them. CreateClientSetting is appended by name, so it is checked whether or not the scan
        // finds it.
        var missing = typeof(ConditionsAsset).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ConditionsAsset)) && !type.IsAbstract && !type.IsGenericTypeDefinition)
            .Append(typeof(CreateClientSetting))
            .Where(type => !offered.Contains(type))
            .Select(type => type.Name)
            .Order();

        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("OnStateTo: [GameStateStarted, TownState]")]
    [InlineData("OnBool: TimeClients")]
    [InlineData("OnBoolTo: [ClientDressed, true]")]
    [InlineData("OnText: [AnimateTicket, Done]")]
    [InlineData("OnGoal: [GoalMet, none]")]
    [InlineData("OnTapAt: SceneTapped")]
    [InlineData("OnDressedIn: [SectionPresetPutOn, Tee_White]")]
    [InlineData("OnGoalsMet: ClientSelected")]
    [InlineData("OnNoGoalsMet: ClientSelected")]
    [InlineData("SceneReady: Salon")]
    [InlineData("GoalsMet")]
    [InlineData("NoGoalsMet")]
    public void TheNewVerbsReadOnANodeOfTheGame(string line)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay YAML:
        // GoalsMet gives conditions: [{ GoalsMet, to: Main_Return }].
        var content = LoadGameContent($$"""
            SMNode Trial: { conditions: [{ {{line}}, to: Main_Return }] }
            """);

        Assert.Empty(content.Faults);
    }

    // Kinds that the game's own content has no place for yet; a designer can still write them, and the check takes them.
    [Theory]
    [InlineData("EnvironmentGameItem Mirror: { template: Stroller, slotType: ShopRoom, isInteractable: true, tags: [LikesFashion] }")]
    [InlineData("LeveledGameItem Stars: { gameItems: [Tee_White, Tee_Red], availabilityAsset: Availability }")]
    [InlineData("GameItemUnlockable RedForWhite: { unlockers: [Tee_White], unlocked: [Tee_Red] }\nUnlockablePack Rewards: { gameItems: [RedForWhite] }")]
    [InlineData("QELLevelOrderedPresetGameItem Tee_Gold: { base: Tee_White, nextInOrderSameLevel: Tee_Red }")]
    public void AnItemKindWithoutAPlaceInTheGameCanStillBeWritten(string yaml)
    {
        var content = LoadGameContent(yaml);

        // The faults are read after the rules, so that a complaint from either the loading or the
        // rules fails the test.
        content.RunRules();

        Assert.Empty(content.Faults);
    }
}
