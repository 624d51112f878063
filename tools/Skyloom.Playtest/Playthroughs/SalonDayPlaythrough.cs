/*
 * Plays a salon session and keeps its own tally of coins, clients and tickets, to hold against
 * what the game has stored. Play sets the order: a full visit with the video, a visit with a wish
 * unmet, which brings level 2, then an abandoned visit, a walk-out, and full visits until ten are
 * served. Serve and ServeWithGoalUnmet both end in Finish, which raises the coin and client
 * tallies and then calls ExpectBooksToBalance. Abandon and LetSomebodyWalkOut call it too, with
 * the tallies unchanged. A restart at the end shows whether the same figures come back.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.LevelsSystem;
using CorviTeam.PresetsSystem;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;
using Vestora.ClientObjectives;
using ZAV.Common;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>Ten clients are served by their tickets, one is abandoned and one walks out. Each visit pays by the tables, once.</summary>
public sealed class SalonDayPlaythrough : Playthrough
{
    private const int CoinsPerLevel = 50;
    private const int LikesPerClient = 10;

    // By the number of goals met; from level 4 on there is a fifth more.
    private static readonly int[] Pay = [20, 30, 40, 60];
    /// <summary>
    /// Total likes at which each level begins, level 1 first. They must rise, because Level counts
    /// how many have been reached.
    /// </summary>
    private static readonly int[] LikesToReachLevel = [0, 20, 50, 80, 120];

    private int _coins = 100;
    private int _served;
    private int _ticketsCompleted;

    private static Levels Levels => RewardManager.Instance.PacePointsAsset;

    /// <summary>
    /// Worked out from the clients served, not read from the game: two clients give 20 likes, which
    /// reach 0 and 20, so level 2; eight give 80, so level 4.
    /// </summary>
    private int Level => LikesToReachLevel.Count(needed => needed <= _served * LikesPerClient);

    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        player.Wait(3);
        player.Step("the salon");
        LookAtSomebodyAndLetHerBe(player);

        // Counted before anybody is served, since the second client brings the level that must add
        // to it.
        var wardrobe = Catalogue.Current.Find<PresetsListAsset>("PresetList")!.GetList.Count;
        Serve(player, player.TapWaitingClient(SpansTwoSections, within: 600), watchVideo: true);
        ServeWithGoalUnmet(player);
        player.ExpectEqual(2, Levels.Level);
        player.Expect(Catalogue.Current.Find<PresetsListAsset>("PresetList")!.GetList.Count > wardrobe, "the new level to bring items");

        Abandon(player);
        LetSomebodyWalkOut(player);
        // Two have been served by now, and neither the abandoned visit nor the walk-out counts, so
        // this loop serves eight more.
        while (_served < 10)
            Serve(player, player.TapWaitingClient());

        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.Wait(3);
        player.Expect(!player.Sees("LevelUpWindow"), "no level to be celebrated again");
        ExpectBooksToBalance(player);
    }

    /// <summary>
    /// True when some two goals share no section, so that no single section can meet the whole
    /// ticket.
    /// </summary>
    private static bool SpansTwoSections(List<Goal> goals) =>
        goals.Any(one => goals.Any(other => !one.sectionsCompatibility.Intersect(other.sectionsCompatibility).Any()));

    private static void LookAtSomebodyAndLetHerBe(Player player)
    {
        player.TapWaitingClient();
        player.Wait(1.5f);
        player.Step("a client and her ticket");
        player.Click("CharacterSelectedWindow/Close");
    }

    private void Serve(Player player, List<Goal> goals, bool watchVideo = false)
    {
        player.MeetGoals(goals);
        player.Wait(0.5f);
        player.Step("all her wishes");
        // Raised before Finish, whose balance check already expects this ticket in the save. A
        // visit with a wish unmet never comes through here, so ten clients leave nine tickets.
        _ticketsCompleted++;
        Finish(player, goals.Count, watchVideo);
    }

    private void ServeWithGoalUnmet(Player player)
    {
        var goals = player.TapWaitingClient(goals => goals.Count > 1 && goals.Exists(IsMetInOnePlace), within: 600);
        var (unmet, other) = (goals.Find(IsMetInOnePlace)!, goals.Find(goal => !IsMetInOnePlace(goal))!);
        player.MeetGoals([other]);
        // Read from the goals instead of taken as one, so that a goal ticked along with the
        // intended one is paid for too.
        var met = goals.Count(goal => goal.completed);
        player.Expect(met < goals.Count, "a goal to be left unmet");

        // Done leads on through the sections that hold a wish not met yet, that of the one in a single place among them, and ends the
        // visit after the last.
        var waiting = unmet.sectionsCompatibility[0].name[..^"Section".Length];
        // Bounds the loop below: with three different sections on the ticket, a fourth move onward
        // fails instead of going round for ever.
        var sections = goals.SelectMany(goal => goal.sectionsCompatibility).Distinct().Count();
        var (here, visited) = (Section(), new List<string>());
        while (true)
        {
            player.Click("Panel/Done");
            // Section answers null while a scene is being changed, and the pattern rejects null,
            // so only arrival in a different section or the review window ends the wait.
            player.WaitUntil(() => player.CanClick("OutfitReviewWindow/Done") || Section() is { } next && next != here, what: "Done to lead on");
            if (player.CanClick("OutfitReviewWindow/Done"))
                break;

            here = Section()!;
            player.Expect(visited.Count < sections, "Done to end the visit after her last section");
            visited.Add(here);
            player.WaitForSection(here);
            player.Step($"on to {here}, where a wish waits");
        }

        player.Expect(visited.Contains(waiting), $"Done to lead to {waiting}, where a wish waits");
        player.Click("OutfitReviewWindow/Done");
        Finish(player, met, watchVideo: false, confirmed: true);

        // Between two sections only the entry scene is open.
        static string? Section() => SceneLoader.Current.Scenes is [_, .., var last] ? last.Name : null;

        // The list must hold exactly one section, and one of these two; a goal tied to any other
        // single section does not match.
        static bool IsMetInOnePlace(Goal goal) => goal.sectionsCompatibility is [{ name: "HairStyleSection" or "PhotoCallSection" }];
    }

    private void Finish(Player player, int goalsMet, bool watchVideo, bool confirmed = false)
    {
        // Both are taken before _served rises, so a visit is paid at the level it began with. The
        // eighth client reaches level 4 but is paid at the plain rate; the ninth, with two goals
        // met, pays 40 * 120 / 100 = 48.
        var (level, pay) = (Level, Pay[goalsMet] * (Level >= 4 ? 120 : 100) / 100);
        if (!confirmed)
            player.ConfirmOutfit();
        player.WaitForWindow("Reward");
        player.Wait(2.5f);
        player.Step("the reward");
        player.ExpectEqual(goalsMet, Enumerable.Range(1, 3).Count(star => player.Sees($"Stars/Star{star}")));
        // The purse must still hold the old sum here: the reward is added only once it is
        // collected.
        player.ExpectEqual(_coins, Coins);
        if (watchVideo)
        {
            player.Click("RewardWindow/Video");
            player.WaitUntil(() => RewardManager.Instance.AccumulativeReward.Coins == 2 * pay, within: 60, "the video to double the coins");
            pay *= 2;
        }

        player.CollectReward();
        _served++;
        // Coins for a new level come on top and are not doubled by the video. The second client
        // lifts level 1 to 2, so with one goal met she brings 30 + 50 = 80.
        _coins += pay + (Level - level) * CoinsPerLevel;
        ExpectBooksToBalance(player);
    }

    private void Abandon(Player player)
    {
        player.TapWaitingClient();
        player.EnterSection("DressUp");
        player.Expect(!player.CanClick("Panel/Done"), "Done to wait until she wears something new");
        // Picks whichever of the two she does not have on, so that it counts as something new.
        player.Wear(player.Wears("BallGown_Pink") ? "Sundress_Yellow" : "BallGown_Pink");
        player.AbandonVisit();
        player.WaitForScreen("Salon", "Menu");
        ExpectBooksToBalance(player);
    }

    private void LetSomebodyWalkOut(Player player)
    {
        var bored = player.WaitFor(() => ClientMoves.WaitingClients.FirstOrDefault());
        player.Wait(55);
        player.Expect(!bored.ExitInProgres, "a client to wait for a minute");
        player.WaitUntil(() => !bored.IsAlive(), within: 120, "her to walk out");
        player.Step("somebody has left");
        ExpectBooksToBalance(player);
    }

    private void ExpectBooksToBalance(Player player)
    {
        var save = Catalogue.Current.Find<QELUserDataAsset>("UserData")!;
        player.ExpectEqual(_coins, Coins);
        // The game's points start again at each level: three clients make 30 likes, which is level
        // 2 with 30 - 20 = 10 points.
        player.ExpectEqual((Level, _served * LikesPerClient - LikesToReachLevel[Level - 1]), (Levels.Level, Levels.Points));
        player.ExpectEqual(_ticketsCompleted, save.TicketsCompleted);
        player.Expect(RewardManager.Instance.AccumulativeReward.IsEmpty, "nothing to be left owing");
        player.Expect(!ClientManager.Instance.ObjectivesCreator.AllGoals.Any(goal => goal.completed), "no goal to stay ticked");
    }
}
