using System;
using System.Collections.Generic;
using System.Linq;
using ClientSystem;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// The whole game, from an empty data folder: the tutorial with the first VIP, then clients served in every district as it opens,
/// each VIP met when she comes, her chat read and her boxes opened, and the end popup once, after the last of them; on to the last
/// level and the hundredth client. The game is quit and started again every few levels, and once between a visit and its chat.
/// Memory is measured on the way: its peak, and how much it grows from the twentieth client to the hundredth.
/// </summary>
public sealed class CampaignPlaythrough : Playthrough
{
    private const int LastLevel = 15;
    private const int LevelsBetweenRestarts = 3;

    // The game leaks if memory keeps growing while nothing new is shown; it is compared between these clients, or the first to be
    // served in the salon after each.
    private const int EarlyClient = 20;
    private const int LateClient = 100;
    private const double MostMegabytes = 600;
    private const double MostGrowthPercent = 10;

    // Longer than the graphics device keeps what it has not drawn, and than pictures made ahead of their showing are held undrawn.
    private const float SettlingSeconds = 21;

    // A new district is tried with a few clients before going back to the salon, where the VIPs come.
    private const int ClientsOnAVisit = 3;

    private const int MostPressesInAStep = 30;
    private const int ChanceLevel = 11;
    private static readonly (string Name, int Level)[] Districts = [("GardenSquare", 4), ("Seaside", 8)];

    private readonly List<string> _met = [];
    private readonly HashSet<string> _visited = ["Salon"];
    private int _served;
    private int _restartedAt = 1;
    private double _earlyMegabytes;
    private double _lateMegabytes;

    private static int Level => RewardManager.Instance.PacePointsAsset.Level;

    // She is seen as she walks in, and waited for.
    private static bool VipComes => ClientVIPManager.Instance.Present.Any(vip => !vip.CharacterCompleted);

    // Its memory is the player's: a weak graphics processor draws, and so holds, a smaller frame, as the benchmarks have it.
    public override bool KnowsGraphicsProcessor => true;

    public override void PrepareSave(string dataFolder) { }

    public override void Play(Player player)
    {
        PlayTutorial(player);
        player.WaitForScreen("Salon", "Menu");
        player.Wait(5);
        player.Step("the salon");
        while (_met.Count < VipMoves.Vips.Length || Level < LastLevel || _lateMegabytes == 0)
        {
            if (VipComes)
                MeetVip(player);
            else if (Districts.FirstOrDefault(district => district.Level <= Level && !_visited.Contains(district.Name)) is { Name: { } district })
                VisitDistrict(player, district);
            else
                Serve(player);

            if (Level >= _restartedAt + LevelsBetweenRestarts)
                RestartAtLevel(player);
        }

        player.ExpectEqual(LastLevel, Level);
        RestartAtLevel(player);
        player.ExpectEqual(LastLevel, Level);
        Report(player);
    }

    // Whatever the hand shows is pressed, until every step is saved. The first VIP comes in the tutorial.
    private void PlayTutorial(Player player)
    {
        player.WaitToSee("FastForward", within: 60);
        player.Step("the welcome");
        foreach (var step in GuideMoves.TutorialSteps)
        {
            for (var press = 1; !GuideMoves.HasSaved(step); press++)
            {
                player.Expect(press <= MostPressesInAStep, $"{step} to be saved within {MostPressesInAStep} presses");
                player.FollowHand(until: step, $"{step} press {press}");
            }
        }

        player.WaitUntil(() => GuideMoves.PointedAt is null, within: 5, "the hand to go");
        player.WaitForWindow("Menu");
        player.CelebrateAnyLevel();
        var first = VipMoves.Vips[0];
        player.Expect(Catalogue.Current.Find<ClientVIP>(first)!.CharacterCompleted, $"{first}'s visit to be over with the tutorial");
        _met.Add(first);
    }

    private void Serve(Player player, bool inTheSalon = true)
    {
        var level = Level;
        player.ServeClient();
        _served++;
        if (Level != level)
            player.Step($"level {Level}, client {_served}");
        if (!inTheSalon)
            return;

        if (_earlyMegabytes == 0 && _served >= EarlyClient)
            _earlyMegabytes = SettledMegabytes(player);
        else if (_lateMegabytes == 0 && _served >= LateClient)
            _lateMegabytes = SettledMegabytes(player);
    }

    // Both readings are of the salon once the client has gone and it has stood still for a while, as the child sees it: a reading
    // in a district on its first visit, or while the dressing room's pictures wait to be let go, measured what was last shown, not
    // what the game holds. The device counts idleness in drawn frames, so one is drawn, as the window draws every one.
    private static double SettledMegabytes(Player player)
    {
        player.Wait(SettlingSeconds);
        player.Session.Step(draw: true);
        player.Wait(1);
        return Measuring.SettledResidentMegabytes();
    }

    private void VisitDistrict(Player player, string district)
    {
        player.TravelTo(district);

        // The likes of a VIP's boxes may have earned a level, which is held until a district opens.
        player.CelebrateAnyLevel();
        player.Wait(2);
        player.Step($"{district} opens");
        _visited.Add(district);
        for (var client = 0; client < ClientsOnAVisit; client++)
            Serve(player, inTheSalon: false);
        player.TravelTo("Salon");
    }

    private void MeetVip(Player player)
    {
        var vip = player.TapVip();
        player.Expect(!_met.Contains(vip.name), $"{vip.name} to come once");
        // Until the chance begins, they come in order; from then on, the last of them in any order.
        player.Expect(
            vip.name == VipMoves.Vips[_met.Count] || Level >= ChanceLevel, $"{vip.name} to come in order before level {ChanceLevel}");
        player.Wait(2);
        player.Step($"{vip.name} comes in");
        player.FastForward(1.5f);
        player.TalkThrough();
        player.PlayHerGame(well: _met.Count % 2 == 0, poorPicks: 1 + (_met.Count % 2));
        player.TalkThrough();
        player.CollectReward();
        player.Expect(vip.CharacterCompleted, $"{vip.name} to have left for good");
        _met.Add(vip.name);

        // Once, the game is quit before her chat is opened: her thanks and keys wait for the next launch.
        if (_met.Count == 4)
        {
            player.Restart();
            player.WaitForScreen("Salon", "Menu");
        }

        var coins = Coins;
        player.OpenChat(vip);
        player.WaitUntil(() => VipMoves.ChatShowsPhoto(vip), within: 30, $"{vip.name}'s chat to show her photo");
        player.Expect(player.OpenBoxes(watchVideo: _met.Count % 2 == 1) > 0, $"{vip.name}'s keys to open a box");
        player.Expect(Coins > coins, $"{vip.name}'s boxes to pay");
        ExpectEndPopupOnlyAfterTheLast(player);
        player.CloseHub();
    }

    private void ExpectEndPopupOnlyAfterTheLast(Player player)
    {
        var last = _met.Count == VipMoves.Vips.Length;
        if (!last)
        {
            player.Wait(1);
            player.Expect(!player.Sees("GameOverWindow"), "no end popup before the last VIP's boxes");
            return;
        }

        player.WaitForWindow("GameOver", within: 5);
        player.Wait(1);
        player.Step("the end popup");
        player.Click("GameOverWindow/Panel/Body/Go");
        player.WaitForWindow("Hub");
    }

    private void RestartAtLevel(Player player)
    {
        _restartedAt = Level;
        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.Wait(2);
        player.Step($"back at level {Level}");
        player.Expect(!player.Sees("LevelUpWindow") && !player.Sees("GameOverWindow"), "nothing to be celebrated again");
    }

    // The figures are printed, with their targets, for the build's log: they depend on the machine's drivers, so they do not fail the run.
    private void Report(Player player)
    {
        var peak = Measuring.PeakResidentMegabytes();
        var growth = (_lateMegabytes / _earlyMegabytes - 1) * 100;
        var managed = GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
        Console.WriteLine($"rss_mb {peak:F0} (target {MostMegabytes}; {managed:F0} MB of it managed at the end)");
        Console.WriteLine(
            $"rss_growth_pct {growth:F1} (target {MostGrowthPercent}; {_earlyMegabytes:F0} MB after client {EarlyClient}, {_lateMegabytes:F0} MB after client {LateClient})");
        player.Step($"level {Level}, {_served} clients served");
    }
}
