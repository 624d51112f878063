using System.Linq;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// The game is quit in the middle of each step of the tutorial, and again after the last: each launch starts the step that was
/// under way from its beginning, and nothing is paid twice.
/// </summary>
public sealed class TutorialResumePlaythrough : Playthrough
{
    private const int MostPresses = 30;

    // How far into each step to go before quitting: a face chosen; the reward on show, not collected; the photo taken; the VIP in
    // her minigame; two of her boxes opened, not yet taken.
    private static readonly (string Step, int Presses)[] Quits =
        [("FTUE01_Avatar", 4), ("FTUE02_SalonClient", 7), ("FTUE03_Photocall", 8), ("FTUE04_Vip", 9), ("FTUE05_Chat", 7)];

    // Her one wish, met: twenty coins, and half as much again.
    private const int FirstClientPay = 30;

    public override void PrepareSave(string dataFolder) { }

    public override void Play(Player player)
    {
        player.WaitToSee("FastForward", within: 60);
        foreach (var (step, presses) in Quits)
        {
            var saved = GuideMoves.Save.completedFtueSteps.ToList();
            for (var press = 1; press <= presses; press++)
                player.Expect(player.FollowHand(until: step, $"{step} press {press}"), $"{step} to take more than {presses} presses");

            var coins = Coins;
            player.Restart();
            player.WaitUntil(() => GuideMoves.PointedAt is not null, within: 60, "the hand after the launch");
            player.Step($"{step} again");
            player.ExpectEqual(coins, Coins);
            player.Expect(GuideMoves.Save.completedFtueSteps.SequenceEqual(saved), $"the saved steps to stay {string.Join(", ", saved)}");
            FinishStep(player, step);
            if (step == "FTUE02_SalonClient")
                player.ExpectEqual(100 + FirstClientPay, Coins);
        }

        player.WaitUntil(() => GuideMoves.PointedAt is null, within: 5, "the hand to go");
        player.CelebrateAnyLevel();
        var paid = Coins;
        player.Expect(paid > 100, "the clients to have paid");
        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.Wait(5);
        player.Step("after the tutorial");
        player.ExpectEqual(paid, Coins);
        player.Expect(GuideMoves.PointedAt is null && !player.IsSpokenTo(), "the tutorial not to begin again");
    }

    private static void FinishStep(Player player, string step)
    {
        for (var press = 1; !GuideMoves.HasSaved(step); press++)
        {
            player.Expect(press < MostPresses, $"{step} to be saved within {MostPresses} presses");
            player.FollowHand(until: step, $"{step} again, press {press}");
        }
    }
}
