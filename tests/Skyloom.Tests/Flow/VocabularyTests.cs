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
    [InlineData("OnGoalsMet: ClientSelected")]
    [InlineData("OnNoGoalsMet: ClientSelected")]
    [InlineData("SceneReady: Salon")]
    [InlineData("GoalsMet")]
    [InlineData("NoGoalsMet")]
    public void TheNewVerbsReadOnANodeOfTheGame(string line)
    {
        var content = LoadGameContent($$"""
            SMNode Trial: { conditions: [{ {{line}}, to: Main_Return }] }
            """);

        Assert.Empty(content.Faults);
    }
}
