/*
 * Tests how a player moves through a node: which times lie in a range, how often a setting acts,
 * which condition wins, how long a wait is remembered and how a large step is split up. These
 * tests read the current node or the Trace asset. The last two tests play nothing; they load
 * faulty definitions and look at the faults reported.
 */
using System.Linq;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Core;
using Xunit;

namespace Skyloom.Tests.Flow;

public sealed class SteppingTests : GraphTest
{
    /// <summary>
    /// Both ends belong to the range: 0.2 and 0.5 lie inside 0.2 to 0.5. Extrapolation matters only
    /// for a range that ends at 1: there even 50 is inside, while 0.5001 is past a range that ends
    /// at 0.5. Without it, 1.0001 is past the end.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.5f, false, 0.1f, false, false)]
    [InlineData(0.2f, 0.5f, false, 0.2f, true, false)]
    [InlineData(0.2f, 0.5f, false, 0.5f, true, false)]
    [InlineData(0.2f, 0.5f, true, 0.5001f, false, true)]
    [InlineData(0.3f, 1, true, 50, true, false)]
    [InlineData(0.3f, 1, false, 1.0001f, false, true)]
    public void ARangeIncludesItsEnds(float from, float to, bool extrapolate, float nTime, bool inside, bool past)
    {
        var range = new TimeRangeData { tType = TimeRangeData.TimedType.RANGE, timeRange = new(from, to), extrapolate = extrapolate };

        Assert.Equal((inside, past), (range.IsInRange(0, nTime), range.IsHigher(0, nTime)));
    }

    [Fact]
    public void SettingsActOncePerVisitEvenWhenTheirTimeFallsBetweenTwoSteps()
    {
        // The instant at 0.111 does not fall on a step, so it must be caught by the step that
        // passes it. The disabled setting must leave no trace.
        var player = Play("""
            SMNode Start:
              maxTime: 2
              settings:
                - Trace: whole
                - { Trace: last, atFraction: 1 }
                - { Trace: late, during: [0.5, 0.75] }
                - { Trace: instant, at: 0.111 }
                - { Trace: off, enabled: false }
              exit: A
            """);

        // 1.9 s is just short of maxTime and 2.1 s is past it, so the exit to A is taken only in
        // the second stretch.
        StepSeconds(1.9f);
        Assert.Equal("Start", player.currentNode!.name);
        StepSeconds(0.2f);

        Assert.Equal("A", player.currentNode.name);
        // An instant is entered and left at once. The one at the very end still acts before the
        // node is left, and the setting that spans the visit closes last.
        Assert.Equal(["+whole", "+instant", "-instant", "+late", "-late", "+last", "-last", "-whole"], Trace);
    }

    [Fact]
    public void TheFirstLiveConditionThatHoldsWinsAndAConditionsNodeNeedsAllOfItsOwn()
    {
        // The first line is disabled, and the second has no target and so moves nobody. The third
        // leads through Both, which needs Ping and Pong and then gives A. The fourth would give B
        // on Pong alone.
        var player = Play("""
            SMNode Start:
              conditions:
                - { Always, enabled: false, to: B }
                - Always
                - to: Both
                - { OnEvent: Pong, to: B }
            SMConditionsNode Both:
              conditions: [{ OnEvent: Ping }, { OnEvent: Pong }]
              output: A
            """);

        // Ping meets half of what Both needs; it has to be remembered until Pong arrives.
        Raise("Ping");
        Step(3);
        Assert.Equal("Start", player.currentNode!.name);

        Raise("Pong");
        Step();
        // Pong fulfils the third and the fourth line in the same step, and the earlier one wins,
        // hence A and not B.
        Assert.Equal("A", player.currentNode.name);
    }

    [Fact]
    public void AWaitBelongsToOneVisitOfOnePlayer()
    {
        var first = Play("SMNode Start: { conditions: [{ OnEvent: Ping, to: A }] }");
        // The second player does not exist yet, so only the first may count this raise.
        Raise("Ping");
        var second = Spawn<SMPlayer>("Player");
        Step();
        Assert.Equal(("A", "Start"), (first.currentNode!.name, second.currentNode!.name));

        second.SetNode(Find<SMNode>("B"));
        // Both players have left Start, so no listener may remain. Entries may still be listed,
        // but only as null.
        Assert.All(Find<GameEvent>("Ping").GetEventListeners(), Assert.Null);
        // Raised between two visits, this must not count for the next one.
        Raise("Ping");
        second.SetNode(Find<SMNode>("Start"));
        Step();
        Assert.Equal("Start", second.currentNode.name);
    }

    [Fact]
    public void ARaiseBeforeItsRangeCountsOnceTheRangeIsReached()
    {
        // The raise comes before the condition's range begins. It is kept, but leads to A only
        // once the range is reached, between 0.4 s and 0.6 s.
        var player = Play("SMNode Start: { conditions: [{ OnEvent: Ping, during: [0.5, 1], to: A }] }");
        Raise("Ping");

        StepSeconds(0.4f);
        Assert.Equal("Start", player.currentNode!.name);
        StepSeconds(0.2f);
        Assert.Equal("A", player.currentNode.name);
    }

    [Fact]
    public void ADeterministicPlayerCatchesUpInSubSteps()
    {
        Play("SMNode Start: { settings: [{ Trace: x }] }", "UPD_DET");
        // At triple speed one step covers 3/60 = 0.05 s. It is played as three sub-steps of 0.015
        // s and a remainder of 0.005 s.
        Clock.TimeScale = 3;

        Step();

        Assert.Equal([0.015f, 0.03f, 0.045f, 0.05f], Find<TraceSetting>("Trace").StepTimes);
    }

    [Fact]
    public void CatchingUpEndsWhenTheStepIsTooSmallToMoveTheTime()
    {
        // The shared player is set to MANUAL so that only Stuck writes step times. With an
        // updateStepTime of 0, sub-steps would never bring the time forward.
        Play("""
            SMNode Start: { settings: [{ Trace: x }] }
            template Stuck:
              SMPlayer: { autoPlay: true, playerData: { currentNode: Start, playType: UPD_DET, updateStepTime: 0 } }
            """, "MANUAL");
        Spawn<SMPlayer>("Stuck");

        Step(2);

        // Each step is taken whole instead: 1/60 s and 2/60 s, rounded to three digits.
        Assert.Equal([0.017f, 0.033f], Find<TraceSetting>("Trace").StepTimes);
    }

    /// <summary>
    /// Parameters are counted from 1, and none in a required place counts as missing. A value of
    /// the wrong type is refused by naming the type wanted: Ping is a plain GameEvent where a
    /// BoolGameEvent is needed. A condition may not be tied to an instant.
    /// </summary>
    [Theory]
    [InlineData("settings: [{ RaiseBool: Flag }]", "lacks parameter 2")]
    [InlineData("settings: [{ RaiseBool: [none, true] }]", "lacks parameter 1")]
    [InlineData("settings: [{ RaiseBool: [Flag, true, 3] }]", "takes 2 parameter(s), not 3")]
    [InlineData("settings: [{ RaiseBool: [Ping, true] }]", "BoolGameEvent")]
    [InlineData("settings: [{ ChangeState: [Requested, Plain] }]", "TimelineGameState")]
    [InlineData("conditions: [{ Always, at: 1, to: Node }]", "instant")]
    [InlineData("conditions: [{ to: Node }]", "names no condition")]
    [InlineData("conditions: [{ Always, to: Nowhere }]", "Nowhere")]
    public void ALineThatDoesNotFitItsDeclarationIsAFault(string line, string complaint)
    {
        // The line under test is put on the second line of the text, which is where the fault must
        // point. Assert.Single also makes sure that one mistake is not reported twice.
        var fault = Assert.Single(LoadFaults($"""
            SMNode Node:
              {line}
            BoolEventSetting: [RaiseBool]
            OnGameStateChangeState: [ChangeState]
            CurrentStepCondition: [Always]
            BoolGameEvent: [Flag]
            GameEvent: [Ping]
            GameStateGameEvent: [Requested]
            GameState: [Plain]
            """));

        Assert.Contains("test.yaml:2:", fault);
        Assert.Contains(complaint, fault);
    }

    /// <summary>
    /// The limit is 32 of each kind: 32 settings pass, 33 are refused, and so are 33 conditions.
    /// </summary>
    [Theory]
    [InlineData("settings", 32, false)]
    [InlineData("settings", 33, true)]
    [InlineData("conditions", 33, true)]
    public void ANodeCarriesAtMostThirtyTwoSettingsAndAsManyConditions(string kind, int count, bool refused)
    {
        // The condition leads back to Node itself, so the text needs no second node.
        var line = kind == "settings" ? "{ RaiseBool: [Flag, true] }" : "{ Always, to: Node }";
        var faults = LoadFaults($$"""
            SMNode Node: { {{kind}}: [{{string.Join(", ", Enumerable.Repeat(line, count))}}] }
            BoolEventSetting: [RaiseBool]
            CurrentStepCondition: [Always]
            BoolGameEvent: [Flag]
            """);

        // The same message covers both kinds, so this one text is looked for in the conditions row
        // too.
        Assert.Equal(refused, faults.Exists(fault => fault.Contains("can carry 32 settings")));
    }
}
