/*
 * Checks how clients' tickets are put together, which section a visit goes to next, and which
 * ticket a client may be given. Drawing is random, so those tests make many tickets and check what
 * must hold for each of them. Small creators with a handful of goals force the rare cases. Goals
 * and objectives are looked up by name in the shared content, so a flag set on one is seen
 * wherever it is used.
 */
using System.Linq;
using CorviTeam.GameItems;
using Vestora.ClientObjectives;
using Xunit;

namespace Skyloom.Tests.Clients;

public sealed class ObjectiveTests() : SalonTest(LockedSection)
{
    /// <summary>
    /// Behind belongs only to the locked section, while Either also belongs to an open one, so
    /// Choosy has a single goal left to draw. Snapper's pool holds nothing but three photo effects.
    /// </summary>
    private const string LockedSection = """
        SectionGameItem Shut: { availableByDefault: false }
        TagGoal Behind: { goalType: Tag, tag: Daisy, sectionsCompatibility: Shut }
        TagGoal Either: { goalType: Tag, tag: Daisy, sectionsCompatibility: [Shut, DressUpSection] }
        ObjectiveDataCreator Choosy: { base: Objectives, sectionsPool+: [Shut], allGoalsPool: [Behind, Either] }
        ObjectiveDataCreator Snapper: { base: Objectives, allGoalsPool: [GoalEffect_Hearts, GoalEffect_Sparkles, GoalEffect_Bubbles] }
        """;

    [Fact]
    public void Tickets_have_one_to_three_different_goals_that_can_be_met_together()
    {
        var creator = Manager.ObjectivesCreator;
        var (dress, top, bottoms) = (Find<Goal>("GoalDresses"), Find<Goal>("GoalTops"), Find<Goal>("GoalBottoms"));

        // With 3000 draws it is practically certain that each ticket size and each drawable goal
        // turns up, which the checks below rely on.
        var tickets = Enumerable.Range(0, 3000).Select(_ => creator.NewRandomObjective()!._goals).ToList();

        Assert.Equal([1, 2, 3], tickets.Select(goals => goals.Count).Distinct().Order());
        Assert.All(tickets, goals => Assert.Distinct(goals));
        // A dress takes the place of both a top and bottoms, so a ticket with both wishes could
        // not be met.
        Assert.DoesNotContain(tickets, goals => goals.Contains(dress) && (goals.Contains(top) || goals.Contains(bottoms)));
        var drawn = tickets.SelectMany(goals => goals).ToHashSet();
        // Assert.Superset takes the expected subset first: the category, tag and color goals must
        // all be among those drawn. Others may be drawn too, except item goals, which the next
        // check rules out.
        Assert.Superset(creator.AllGoals.Where(goal => goal.goalType is GoalType.Category or GoalType.Tag or GoalType.Color).ToHashSet(), drawn);
        Assert.DoesNotContain(drawn, goal => goal.goalType == GoalType.Item);
    }

    [Fact]
    public void A_ticket_asks_for_one_photo_effect_at_most_since_a_photo_has_one()
    {
        var creator = Find<ObjectiveDataCreator>("Snapper");

        creator.DoNewRandomPool(300);

        // Assert.Single returns the one element, so this checks the count and the type together.
        Assert.All(creator.ObjectivesPool, objective => Assert.Equal(GoalType.Fx, Assert.Single(objective._goals).goalType));
        Assert.Equal(3, creator.ObjectivesPool.SelectMany(objective => objective._goals).Distinct().Count());
    }

    [Fact]
    public void A_goal_whose_sections_are_all_locked_is_not_drawn_and_the_only_one_left_is_taken_once()
    {
        var creator = Find<ObjectiveDataCreator>("Choosy");

        creator.DoNewRandomPool(20);

        // Tickets may ask for more than one goal, but with only Either to draw, a second wish
        // would have to repeat it. Numbering starts at 0, so the last of 20 tickets is number 19.
        Assert.All(creator.ObjectivesPool, objective => Assert.Equal([Find<Goal>("Either")], objective._goals));
        Assert.Equal("RandomObjective 19", creator.ObjectivesPool[^1].objectiveName);
    }

    [Fact]
    public void Done_leads_to_the_next_open_section_with_a_wish_not_met_and_after_the_last_ends_the_visit()
    {
        var creator = Manager.ObjectivesCreator;
        SectionGameItem Section(string name) => Find<SectionGameItem>($"{name}Section");
        var (tiara, shoes, backdrop) = (Find<Goal>("GoalTiara"), Find<Goal>("GoalShoes"), Find<Goal>("GoalBackdrop"));
        // From DressUp the unmet tiara leads to Accessories. From there Behind is passed over as
        // locked, and the backdrop leads to PhotoCall, after which null ends the visit.
        var visit = new Objective("Visit", [tiara, shoes, Find<Goal>("Behind"), backdrop], null);
        shoes.completed = true;

        // Shoes are met already, the locked section is skipped, and a section left stays left.
        Assert.Equal(Section("Accessories"), visit.NextSectionAfter(Section("DressUp"), creator.IsOpen));
        Assert.Equal(Section("PhotoCall"), visit.NextSectionAfter(Section("Accessories"), creator.IsOpen));
        Assert.Null(visit.NextSectionAfter(Section("PhotoCall"), creator.IsOpen));
        Assert.Null(new Objective("Nothing", [], null).NextSectionAfter(Section("DressUp"), creator.IsOpen));
        // The goal is a shared definition, so the flag is put back.
        shoes.completed = false;
    }

    [Fact]
    public void A_client_is_never_given_a_wish_that_only_what_she_came_in_can_meet()
    {
        var creator = Manager.ObjectivesCreator;
        var princess = creator.HandDesignedObjectives.Find(objective => objective.objectiveName == "Princess")!;
        Assert.False(creator.CanBeMetBy(princess, ["Tiara_Yellow"]));
        Assert.True(creator.CanBeMetBy(princess, ["Tee_Red"]));

        // The only free ticket in the pool asks for the tiara that she wears, so she is given a new one.
        Assert.Contains(princess, creator.ObjectivesPool);
        var client = Waiting[0];
        // The client now arrives in the tiara that the Princess ticket asks for, which makes that
        // ticket impossible for her.
        client.referenceID!.Presets = [.. client.referenceID.Presets, "Tiara_Yellow"];
        // Marking the others as initialized takes them out of the choice, leaving Princess as the
        // only free ticket.
        creator.ObjectivesPool.ForEach(objective => objective.isInitialized = objective != princess);
        Manager.SetObjectiveToClient(client);

        Assert.NotSame(princess, client.MyObjective);
        Assert.True(creator.CanBeMetBy(client.MyObjective!, client.referenceID.Presets));
    }
}
