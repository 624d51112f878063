using System.Linq;
using CorviTeam.RewardsSystem;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// The game is quit in the middle of each step of the tutorial, and again after the last: each launch starts the step that was
/// under way from its beginning, and nothing is paid twice.
/// </summary>
public sealed class TutorialResumePlaythrough : Playthrough
{
    private const int MostPresses = 30;

    // How far into each step to go before quitting: a face chosen; the reward on show, not collected; the photo taken.
    private static readonly (string Step, int Presses)[] Quits = [("FTUE01_Avatar", 4), ("FTUE02_SalonClient", 7), ("FTUE03_Photocall", 8)];

    private static int Coins => RewardManager.Instance.CoinsAsset.CurrentValue;

    public override void PrepareSave(string dataFolder) { }

    public override void Play(Player player)
    {
        player.WaitToSee("FastForward", within: 60);
        foreach (var (step, presses) in Quits)
        {
            var (coins, saved) = (Coins, GuideMoves.Save.completedFtueSteps.ToList());
            for (var press = 1; press <= presses; press++)
                player.Expect(player.FollowHand(until: step, $"{step} press {press}"), $"{step} to take more than {presses} presses");

            player.Restart();
            player.WaitUntil(() => GuideMoves.PointedAt is not null, within: 60, "the hand after the launch");
            player.Step($"{step} again");
            player.ExpectEqual(coins, Coins);
            player.Expect(GuideMoves.Save.completedFtueSteps.SequenceEqual(saved), $"the saved steps to stay {string.Join(", ", saved)}");
            FinishStep(player, step);
        }

        var paid = Coins;
        player.Expect(paid > 100, "the first client to have paid");
        player.Restart();
        player.Wait(10);
        player.Step("after the third step");
        player.ExpectEqual(paid, Coins);
        player.Expect(!player.Sees("AvatarSelectionWindow") && !player.Sees("Tutorial_Welcome"), "no step to be played again");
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
