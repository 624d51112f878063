using System.Linq;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>Starts the game on whatever save there is, waits for the first screen that takes input, and quits.</summary>
public sealed class BootPlaythrough : Playthrough
{
    public override void PrepareSave(string dataFolder) { }

    public override void Play(Player player)
    {
        player.Wait(0.5f);
        player.Step("splash");
        // On a new save the tutorial's guard takes the presses, and lets through only those on what the hand shows.
        player.WaitUntil(() => Sight.Controls.Any() || GuideMoves.PointedAt is not null, within: 60, "a screen that takes input");
    }
}
