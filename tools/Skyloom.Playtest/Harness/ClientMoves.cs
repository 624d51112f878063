/*
 * Plays a client's visit through the interface, from the tap on her to the collected reward.
 * ServeClient strings the moves together: the tap yields her goals, MeetGoals puts on items that
 * meet them, then the outfit is confirmed and the reward collected. MeetGoals needs a client
 * already tapped, because it and FreeItems read ClientManager's CurrentClient. Plan settles the
 * full choice of items before the first section is entered, so an impossible ticket fails before
 * anything is worn.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Vestora.ClientObjectives;
using Vestora.UI;
using Vestora.Utils;
using ZAV.PresetSystem;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player does with ordinary clients, from the tap in a district to the reward.</summary>
public static class ClientMoves
{
    private const float LongestWaitForClient = 90;

    /// <summary>The clients who show a bubble.</summary>
    public static IEnumerable<ClientPlugin> WaitingClients =>
        ClientManager.Instance.Registered.Where(client => client is { CanBeTapped: true, ExitInProgres: false, MyObjective: not null });

    /// <summary>Serves whoever is waiting by reading her ticket, and comes back to the district's menu. Answers with her goals.</summary>
    public static List<Goal> ServeClient(this Player player)
    {
        var goals = player.TapWaitingClient();
        player.MeetGoals(goals);
        player.ConfirmOutfit();
        player.CollectReward();
        return goals;
    }

    /// <summary>Taps a client, if need be waiting for one whose ticket suits, and answers with the goals on it.</summary>
    public static List<Goal> TapWaitingClient(this Player player, Predicate<List<Goal>>? suits = null, float within = LongestWaitForClient)
    {
        player.WaitForWindow("Menu");
        var manager = ClientManager.Instance;
        // A tap need not take effect, so each round looks for clients afresh and tries again until
        // the manager has a selected character or the time runs out.
        for (var until = Clock.Time + within; manager.CharacterSelected is null; player.Wait(0.3f))
        {
            player.Expect(Clock.Time < until, "a client to be waiting");
            // Without suits the call yields null, which differs from false, so each waiting client
            // passes.
            var reachable = WaitingClients.Where(client => suits?.Invoke(client.MyObjective!._goals) != false)
                .Select(client => Sight.PointOn(client.SceneObject));
            if (reachable.FirstOrDefault(point => point is not null) is { } point && !GameInputLockHandler.Instance.UiWorking)
                player.ClickAt(point);
        }

        player.WaitForWindow("CharacterSelected");
        player.WaitToSee("Ticket/Line1");
        // A new list of the same Goal objects: MeetGoals can watch them become completed, whatever
        // happens to the client's own list.
        return [.. manager.CurrentClient!.MyObjective!._goals];
    }

    /// <summary>Goes from section to section, and picks something free for each goal without undoing another.</summary>
    public static void MeetGoals(this Player player, List<Goal> goals)
    {
        var arrivedIn = ClientManager.Instance.CurrentClient!.referenceID!.Presets;
        // What she arrived in is left out, so the plan never relies on an item that she already
        // has on.
        var choices = FreeItems().Where(item => !arrivedIn.Contains(item.name)).ToList();
        var plan = Plan(goals, choices, []) ?? throw new PlayFailure($"no free outfit meets {string.Join(", ", goals.Select(goal => goal.name))}");

        string? here = null;
        // False sorts before true, so studio items come last; sorting by section then groups the
        // rest, and no section is entered twice.
        foreach (var item in plan.OrderBy(item => item is PhotocallGameItem).ThenBy(SectionOf))
        {
            var section = SectionOf(item);
            if (here is null)
                player.EnterSection(section);
            else if (here != section)
                player.MoveToSection(section);
            here = section;

            if (item is PhotocallGameItem)
                ChooseInStudio(player, item);
            else
                player.Wear(item.name);
        }

        player.WaitUntil(() => goals.TrueForAll(goal => goal.completed), what: "the goals to be ticked");
    }

    /// <summary>Collects what the reward window offers, and cheers the new level if it brings one.</summary>
    public static void CollectReward(this Player player)
    {
        var levels = RewardManager.Instance.PacePointsAsset;
        // Read before the click, because collecting may raise it; the comparison below tells
        // whether a level-up window has to be closed.
        var level = levels.Level;
        player.Click("RewardWindow/Collect");
        player.WaitForWindow("Menu");
        player.Wait(1);
        if (levels.Level == level)
            return;

        player.Wait(1);
        player.Click("LevelUpWindow/Done");
        player.WaitUntil(() => !player.Sees("LevelUpWindow"));
    }

    private static void ChooseInStudio(Player player, GameItem item)
    {
        player.OpenTab(item switch { PoseGameItem => "Poses", CameraFxGameItem => "Effects", _ => "Backdrops" });
        player.Click($"Lists/{item.name}");
    }

    private static IEnumerable<GameItem> FreeItems()
    {
        var level = RewardManager.Instance.PacePointsAsset.Level;
        var availability = Catalogue.Current.Find<GameItemAvailabilityAsset>("Availability")!;
        var studio = Catalogue.Current.Find<GameItemsAsset>("Catalogue")!.AllItems.OfType<PhotocallGameItem>();

        // The hair picker lists each style in her own colour only.
        var hair = ClientManager.Instance.CurrentClient!.referenceID!.Presets.Find(id => id.StartsWith("hair"))!;
        // Keeps the hair items whose name ends as hers does from the last underscore: hair_bun_red
        // would keep those ending in _red.
        var garments = Catalogue.Current.Find<PresetsListAsset>("PresetList")!.GetList
            .Where(item => item is not QELHairPresetGameItem || item.name.EndsWith(hair[hair.LastIndexOf('_')..]));
        List<GameItem> items = [.. garments];
        // Plan takes the first solution it finds, so this order decides which garments are picked.
        items.Shuffle();
        // The level limits studio items only, while availability limits both kinds. Studio items
        // follow the garments and are tried after them.
        return items.Concat(studio.Where(item => item.Level <= level)).Where(item => availability.IsAvailable(item));
    }

    /// <summary>
    /// Searches with backtracking: takes the first goal that nothing chosen meets, tries each
    /// fitting item and recurses. If the item picked for goal A displaces each item that would meet
    /// goal B, that branch answers null and the next item for A is tried. One item may meet several
    /// goals. The sequence is lazy, so the search stops at the first full plan.
    /// </summary>
    private static List<GameItem>? Plan(List<Goal> goals, List<GameItem> choices, List<GameItem> chosen)
    {
        if (goals.Find(goal => !chosen.Exists(goal.IsMetBy)) is not { } open)
            return chosen;

        return choices
            .Where(item => open.IsMetBy(item) && open.sectionsCompatibility.Exists(section => section.name == $"{SectionOf(item)}Section"))
            .Where(item => !chosen.Exists(other => Displaces(item, other)))
            .Select(item => Plan(goals, choices, [.. chosen, item]))
            .FirstOrDefault(plan => plan is not null);
    }

    /// <summary>
    /// Two preset items clash when they share a slot; another pairing counts as no clash.
    /// </summary>
    private static bool Displaces(GameItem item, GameItem other) =>
        item is PresetGameItem one && other is PresetGameItem another && one.UsedSlots.Intersect(another.UsedSlots).Any();

    /// <summary>
    /// An item that is no PresetGameItem gives null here and so belongs to PhotoCall. Plan appends
    /// "Section" to the answer and compares it with the goal's section names, so the spelling
    /// matters.
    /// </summary>
    private static string SectionOf(GameItem item) => (item as PresetGameItem)?.PresetCategory.name switch
    {
        null => "PhotoCall",
        "Hair" => "HairStyle",
        "Tops" or "Bottoms" or "Dresses" or "Shoes" => "DressUp",
        _ => "Accessories",
    };
}
