/*
 * Feeds the content rules one block of definitions that each break something, then looks for the
 * matching complaints among the collected faults. Loading only parses the block here; RunRules
 * must follow before the faults are read.
 */
using Xunit;

namespace Skyloom.Tests.Clients;

public sealed class ClientRuleTests : WorldTest
{
    [Fact]
    public void Content_that_would_spoil_a_visit_or_stall_the_town_is_refused()
    {
        // The definitions build on the game's own ones through base, so each needs to state only
        // what it gets wrong. Crowd, for example, is a District with maxPopulation raised to 24.
        var content = LoadGameContent("""
            TagGoal Nowhere: { goalType: Back, tag: Pink }
            GameItemGoal Dear: { item: FlutterTop_Purple, sectionsCompatibility: DressUpSection }
            ObjectiveDataCreator Greedy: { base: Objectives, maxTotalGoals: 4, newObjectives: [] }
            template Twice: { base: WaitingClient, ClientPlugin: { onDispatchClient: DispatchClient }, Button: this.NextSection() }
            template Forgetful: { base: RewardWindow, Sequence: { items: [] } }
            SMNode Careless: { settings: [{ LoadScene: DressUp }] }
            DistrictGameItem Crowd: { base: District, maxPopulation: 24 }
            scene Crowded:
              children:
                Place: { base: DistrictPlan }
                Life: { base: DistrictLife, with: { district: Crowd }, children: { Shop/AtChat2: { EnvironmentSlot: { animations: [] } } } }
            """);

        content.RunRules();

        string[] complaints =
        [
            "Nowhere names no section", "must be a CategoryGoal", "Dear can be drawn at level 1", "the tutorial's", "fewer lines",
            "fewer multipliers", "only one client plugin", "never by both", "must call ResetObjectiveInfo", "Careless enters a section",
            "more definitions", "more spots", "AtChat2 has no animation",
        ];
        // A complaint counts as found when some fault's message contains it. Order and additional
        // faults don't matter, but rewording a rule's message breaks this test.
        Assert.All(complaints, complaint => Assert.Contains(content.Faults, fault => fault.Message.Contains(complaint)));
    }
}
