using System;
using System.ComponentModel;
using System.Diagnostics;
using System.Numerics;
using Skyloom.Desktop;
using Skyloom.Engine.Core;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// The game's own window on the virtual screen, worked from outside with xdotool, so that the path from the X server to the controls
/// is covered too. Time runs as on a player's machine meanwhile: several logic frames for each drawn one.
/// </summary>
public sealed class RealWindow
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly GameWindow _game;

    public RealWindow(GameWindow game)
    {
        _game = game;
        Id = Xdotool("search --name ^Skyloom$").Split('\n')[0];
        Xdotool($"windowmove --sync {Id} 0 0 windowfocus --sync {Id}");
    }

    public string Id { get; }

    public static string Xdotool(string arguments)
    {
        try
        {
            using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
            return tool.WaitForExit(Patience) && tool.ExitCode == 0
                ? tool.StandardOutput.ReadToEnd()
                : throw new PlayFailure($"xdotool {arguments} failed");
        }
        catch (Win32Exception)
        {
            throw new StartFailure("This playthrough needs X11 and xdotool. ./test.sh installs them on Debian.");
        }
    }

    /// <summary>Plays in real time until the condition holds, and fails if it does not within the time.</summary>
    public static void Await(Player player, Func<bool> condition, string what, TimeSpan? within = null)
    {
        var waited = Stopwatch.StartNew();
        player.Session.RunInRealTime(until: () => condition() || waited.Elapsed > (within ?? Patience));
        player.Expect(condition(), what);
    }

    /// <summary>
    /// The xdotool words that put the pointer on a pixel of the frame, from the bottom left, at the window's own point, from the top left.
    /// A frame drawn smaller than the window is scaled up to it.
    /// </summary>
    public string MoveTo(Vector2 pixel)
    {
        var scale = App.Current.ScreenSize.X / _game.PixelSize.X;
        return $"mousemove --window {Id} {(int)(pixel.X / scale)} {(int)((App.Current.ScreenSize.Y - pixel.Y) / scale)}";
    }

    public void Click(Vector2 pixel) => Xdotool($"{MoveTo(pixel)} click 1");
}
