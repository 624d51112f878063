using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// From an empty data folder to free play, pressing only where the hand points. Before each press it also presses elsewhere and
/// Escape, which must change nothing.
/// </summary>
public sealed class TutorialPlaythrough : Playthrough
{
    // Each step takes a dozen presses or so; more means that a press has stopped leading anywhere.
    private const int MostPressesInAStep = 30;

    public override void PrepareSave(string dataFolder) { }

    public override void Play(Player player)
    {
        player.WaitToSee("FastForward", within: 60);
        player.Wait(1.5f);
        player.Step("welcome from the street");
        player.Wait(2.5f);
        player.Step("welcome into the salon");

        var presses = 0;
        foreach (var step in GuideMoves.TutorialSteps)
        {
            for (var inStep = 0; !GuideMoves.HasSaved(step); inStep++)
            {
                player.Expect(inStep < MostPressesInAStep, $"{step} to be saved within {MostPressesInAStep} presses");
                player.Expect(!HintsPlaythrough.AnyHintShows(), "no hint during the tutorial");
                if (player.StillHand(until: step) is { } tip)
                    player.TryToStray(tip);
                if (player.FollowHand(until: step, $"{step} press {presses + 1}"))
                    presses++;
            }

            player.Step($"{step} saved");
        }

        // Free play: the hand goes, clients come, and the salon takes presses of its own.
        player.WaitUntil(() => GuideMoves.PointedAt is null, within: 5, "the hand to go");
        player.WaitForWindow("Menu");
        player.CelebrateAnyLevel();
        player.TapWaitingClient();
        player.Step("free play");
    }
}
