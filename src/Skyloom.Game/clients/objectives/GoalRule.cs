using System.Linq;
using ClientSystem;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Vestora.StencilsPresetsSystem;
using ZAV.PresetSystem;

namespace Vestora.ClientObjectives;

/// <summary>Refuses tickets that a player without coins could not complete, or that could not be shown or paid for.</summary>
public sealed class GoalRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var goal in check.All<Goal>())
            CheckGoal(check, goal);
        foreach (var creator in check.All<ObjectiveDataCreator>())
            CheckTickets(check, creator);
    }

    private static void CheckGoal(ContentCheck check, Goal goal)
    {
        if (goal.sectionsCompatibility.Count == 0)
            check.Fault(goal, $"{goal.name} names no section");
        if (goal.goalType is GoalType.Back or GoalType.Pose && goal is not CategoryGoal)
            check.Fault(goal, $"{goal.name} asks for a backdrop or a pose, so it must be a CategoryGoal");

        // A goal can be drawn as soon as anything meets it. Two, since the client may have arrived in one.
        var meeting = check.All<GameItem>().Where(goal.IsMetBy).Where(item => LevelOf(item) is not null).ToList();
        var (level, needed) = (meeting.Min(LevelOf), goal is GameItemGoal ? 1 : 2);
        if (level is not null && meeting.Count(item => LevelOf(item) == level && IsOnOffer(goal, item)) < needed)
            check.Fault(goal, $"{goal.name} can be drawn at level {level}, where fewer than {needed} free items meet it");
    }

    private static void CheckTickets(ContentCheck check, ObjectiveDataCreator creator)
    {
        if (creator.HandDesignedObjectives is not [{ _goals.Count: > 0 }, ..])
            check.Fault(creator, "the first hand-designed objective is the tutorial's, and needs a goal");

        var most = creator.HandDesignedObjectives.Select(objective => objective._goals.Count).Append(creator.MaxTotalGoals).Max();
        if (check.All<ObjectiveInfoTicket>().Any(ticket => ticket.LineCount < most))
            check.Fault(creator, $"an objective can have {most} goals, but a ticket has fewer lines");
        if (check.All<SCModifierData>().Any(table => table.MostGoals < most))
            check.Fault(creator, $"an objective can have {most} goals, but the coin table has fewer multipliers");
    }

    // Linked pieces cannot be chosen, and so have no level.
    private static int? LevelOf(GameItem item) => item switch
    {
        QELPresetGameItem { UsedSlots.Count: > 0 } preset => preset.Level,
        PhotocallGameItem photocall => photocall.Level,
        _ => null,
    };

    // A style or a colour must be found among the clothes, which is where the ticket sends the player.
    private static bool IsOnOffer(Goal goal, GameItem item) =>
        item.AvailableByDefault && (goal is not TagGoal || item is not (QELHairPresetGameItem or PhotocallGameItem));
}
