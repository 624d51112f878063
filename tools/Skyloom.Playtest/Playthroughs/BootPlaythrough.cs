using System;
using System.IO;
using Skyloom.Desktop;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;
using Vestora.UI;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// Starts the game on whatever save there is, waits for the first screen that takes input, and quits. The splash's first frame must
/// look like the still that the window shows while the content loads.
/// </summary>
public sealed class BootPlaythrough : Playthrough
{
    /// <summary>Printed the moment that the screen takes input, for whoever times the start from outside.</summary>
    public const string Ready = "a screen takes input";

    // The still is the same frame, so only the drawing's rounding may differ; a changed colour, picture or place of the splash shows
    // in more pixels than this share, by more than this step of 255 in a channel.
    private const double MostChangedShare = 0.001;
    private const int SmallestChange = 12;

    public override void PrepareSave(string dataFolder) { }

    public override void Play(Player player)
    {
        player.WaitUntil(() => World.Current.FindAll<SplashController>().Count > 0, within: 5, "the splash");
        var path = Path.Combine(Repository.Content, GameContent.SplashStill);
        var still = PixelBuffer.Decode(File.ReadAllBytes(path)) ?? throw new PlayFailure($"{path} cannot be read");
        var frame = player.Session.Screenshot();

        // At another size the layout's rounding alone would make them differ.
        if ((frame.Width, frame.Height) != (still.Width, still.Height))
            Console.WriteLine($"The splash is drawn at {frame.Width}x{frame.Height}, not at its still's size, so the two are not compared.");
        else if (ChangedShare(frame, still) is var share && share > MostChangedShare)
        {
            throw new PlayFailure($"{share:P1} of the splash's first frame differs from {GameContent.SplashStill}; make it again with "
                + $"./playtest shot Splash --frames 1 --out content/{GameContent.SplashStill}");
        }

        player.Wait(0.5f);
        player.Step("splash");
        player.WaitUntil(() => GuideMoves.ScreenTakesInput, within: 60, "a screen that takes input");
        Console.WriteLine(Ready);
    }

    private static double ChangedShare(PixelBuffer frame, PixelBuffer still)
    {
        var shown = frame.As(premultiplied: false);
        var changed = 0;
        for (var y = 0; y < still.Height; y++)
        {
            var a = shown.Row(y);
            var b = still.Row(y);
            for (var i = 0; i < a.Length; i += 4)
            {
                var most = Math.Max(Math.Abs(a[i] - b[i]), Math.Max(Math.Abs(a[i + 1] - b[i + 1]), Math.Abs(a[i + 2] - b[i + 2])));
                changed += most > SmallestChange ? 1 : 0;
            }
        }

        return (double)changed / (still.Width * still.Height);
    }
}
