/*
 * Checks the conditions that let a state machine leave a node. Each test writes a small graph as
 * content, plays it from Start, and reads from the current node whether the condition held: the
 * player is at A if it did, and still at Start if not. The first test has a setting of the node
 * change a value or raise an event beforehand; the second swaps the current client under a single
 * player and visits Start again for each.
 */
using System.Linq;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Scenes;
using Vestora.ClientObjectives;
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class CheckingConditionTests : GraphTest
{
    /// <summary>
    /// Values that nothing has set read as 0 and false. The switch condition written with true
    /// holds even after false was raised. An item condition without an item accepts whichever was
    /// picked, while one that names an item refuses another one, or none.
    /// </summary>
    [Theory]
    [InlineData("", "GlobalIs: [Visits, 0]", true)]
    [InlineData("{ SetGlobal: [Visits, 2] }", "GlobalIs: [Visits, 0]", false)]
    [InlineData("{ SetGlobal: [Visits, 2] }", "VariableIs: [Visits, 2]", true)]
    [InlineData("", "FlagIs: [Visits, false]", true)]
    [InlineData("{ SetFlag: [Visits, true] }", "FlagIs: [Visits, false]", false)]
    [InlineData("", "StepDone: none", true)]
    [InlineData("", "StepDone: First", false)]
    [InlineData("", "Always: First", false)]
    [InlineData("", "SkipInRELEASE", false)]
    [InlineData("", "SkipInDEBUG", true)]
    [InlineData("", "CameFrom: ''", false)]
    [InlineData("{ RaiseBool: [Switched, false] }", "OnSwitch: [Switched, true]", true)]
    [InlineData("{ RaiseItem: [Picked, Hat] }", "OnItem: Picked", true)]
    [InlineData("{ RaiseItem: [Picked, Hat] }", "OnItem: [Picked, Hat]", true)]
    [InlineData("{ RaiseItem: [Picked, Hat] }", "OnItem: [Picked, Cap]", false)]
    [InlineData("{ RaiseItem: Picked }", "OnItem: [Picked, Cap]", false)]
    public void AConditionJudgesWhatASettingHasDone(string setting, string condition, bool holds)
    {
        // The setting acts after the entry, since a wait does not hear what is raised before it.
        var player = Play($$"""
            IDAsset: [Visits]
            FtueStep: [First]
            GameItem: [Hat, Cap]
            BoolGameEvent: [Switched]
            GameItemGameEvent: [Picked]
            SetValueGlobalSaveData: [SetGlobal]
            SetBoolVarSetting: [SetFlag]
            BoolEventSetting: [RaiseBool]
            GameItemGameEventSetting: [RaiseItem]
            EvalVarIntCustomCondition: [GlobalIs]
            EvalVarIntCondition: [VariableIs]
            EvalVarBoolCondition: [FlagIs]
            EvalPreviousSceneSharedCondition: [CameFrom]
            BoolGameEventWaitCheckCondition: [OnSwitch]
            GameItemGameEventWaitCondition: [OnItem]
            FTUEStepsCompletedCondition StepDone: { steps: {} }
            SkipFTUECondition SkipIn$build:
              { foreach: { build: [RELEASE, DEBUG] }, stepsDB: { skipFtue: true }, appconfig: { currentVersionType: $build } }
            SMNode Start:
              settings: [{{setting.Replace(" }", ", at: 0.001 }")}}]
              conditions: [{ {{condition}}, to: A }]
            """);

        Step(2);

        Assert.Equal(holds ? "A" : "Start", player.currentNode!.name);
    }

    /// <summary>
    /// The nodes are listed in the order no client, a client without a met goal, a client with one.
    /// Only the Empty condition tells the first two apart; with stateFinal false both pass.
    /// </summary>
    [Theory]
    [InlineData("CheckObjectivesCondition", "{}", "Ping", "Start Start A")]
    [InlineData("CheckObjectivesEmptyCondition", "{}", "Ping", "Start A Start")]
    [InlineData("CheckFinalObjectivesCondition", "{ stateFinal: true }", "[]", "Start Start A")]
    [InlineData("CheckFinalObjectivesCondition", "{ stateFinal: false }", "[]", "A A Start")]
    public void AnObjectiveTestTellsNoClientFromNoGoalFromAGoalMet(string condition, string fields, string values, string nodes)
    {
        var player = Play($$"""
            {{condition}} Goals: {{fields}}
            SMNode Start: { conditions: [{ Goals: {{values}}, to: A }] }
            """);

        // Disabled, the manager needs no salon around it.
        var manager = new ClientManager { Enabled = false };
        new SceneObject("Clients").Add(manager);
        ClientPlugin?[] clients = [null, new(), new() { CompletedGoals = { new Goal() } }];

        Assert.Equal(nodes, string.Join(' ', clients.Select(NodeReachedWith)));

        string NodeReachedWith(ClientPlugin? client)
        {
            manager.CurrentClient = client;
            // The client before may have moved the player to A, so it is put back to Start, with
            // the new client already in place. Ping comes only after that, for the conditions that
            // wait for it.
            player.SetNode(Find<SMNode>("Start"));
            Raise("Ping");
            Step();
            return player.currentNode!.name;
        }
    }
}
