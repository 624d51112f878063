using System;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>Starts the game on whatever save there is, waits for the first screen that takes input, and quits.</summary>
public sealed class BootPlaythrough : Playthrough
{
    /// <summary>Printed the moment that the screen takes input, for whoever times the start from outside.</summary>
    public const string Ready = "a screen takes input";

    public override void PrepareSave(string dataFolder) { }

    public override void Play(Player player)
    {
        player.Wait(0.5f);
        player.Step("splash");
        player.WaitUntil(() => GuideMoves.ScreenTakesInput, within: 60, "a screen that takes input");
        Console.WriteLine(Ready);
    }
}
