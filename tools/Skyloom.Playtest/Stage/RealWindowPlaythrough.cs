using System;
using System.ComponentModel;
using System.Diagnostics;
using System.Linq;
using System.Numerics;
using Skyloom.Desktop;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.UI;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Stage;

/// <summary>Works the real window from outside with xdotool, so that the path from the X server to the controls is covered too.</summary>
public sealed class RealWindowPlaythrough : StageStory
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly string[] Corners = ["CornerTopLeft", "CornerTopRight", "CornerBottomLeft", "CornerBottomRight"];

    private string _window = "";
    private GameWindow _game = null!;

    public override void Play(Player player)
    {
        var (script, list) = (Find<StageScript>(player), Find<ScrollView>(player));
        _game = player.Session.Window;
        _window = Xdotool("search --name ^Skyloom$").Split('\n')[0];
        Xdotool($"windowmove --sync {_window} 0 0 windowfocus --sync {_window}");

        player.Step("ten instant clicks");
        Xdotool($"{MoveTo(player.Reach(Corners[0]))} click --repeat 10 --delay 0 1");
        Await(player, () => script.Presses == 10, "ten presses");

        player.Step("Escape, the wheel and a drag");
        Xdotool("key Escape");
        Await(player, () => script.Escapes == 1, "Escape");
        var rows = list.Box.ScreenRect.Centre;
        Xdotool($"{MoveTo(rows)} click --repeat 12 --delay 0 5");
        Await(player, () => list.VerticalPosition < 0.05f, "the wheel to scroll down");
        Xdotool($"mousedown 1 {MoveTo(rows - Vector2.UnitY * 40)}");
        Await(player, () => Pointer.IsHeld && InputQueue.Current.IsEmpty, "the drag to begin");
        Xdotool($"{MoveTo(rows - Vector2.UnitY * 90)}");
        Await(player, () => Pointer.Position.Y < rows.Y - 80, "the drag to go on");
        Xdotool($"{MoveTo(rows - Vector2.UnitY * 240)} mouseup 1");
        Await(player, () => list.VerticalPosition > 0.15f && !Pointer.IsHeld, "the drag to scroll back");
        player.ExpectEqual(10, script.Presses);

        foreach (var size in (Vector2[])[new(800, 600), new(2560, 1080), new(1280, 720)])
            CheckSize(player, script, size, drawn: size);

        // A weak graphics processor draws a smaller frame, which is scaled up to the window: a click lands where it is seen.
        player.Session.Window.LimitDrawing(new Vector2(960, 540));
        CheckSize(player, script, new Vector2(1280, 720), drawn: new Vector2(960, 540));
        CheckSize(player, script, new Vector2(800, 600), drawn: new Vector2(720, 540));
        player.Session.Window.LimitDrawing(null);
    }

    private static string Xdotool(string arguments)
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

    private static void Await(Player player, Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        player.Session.RunInRealTime(until: () => condition() || waited.Elapsed > Patience);
        player.Expect(condition(), what);
    }

    private void CheckSize(Player player, StageScript script, Vector2 size, Vector2 drawn)
    {
        Xdotool($"windowsize {_window} {size.X} {size.Y}");
        Await(player, () => App.Current.ScreenSize == drawn && _game.PixelSize == size, $"a window of {size}");
        player.Step(size == drawn ? $"{size.X} by {size.Y}" : $"{size.X} by {size.Y}, drawn at {drawn.X} by {drawn.Y}");
        foreach (var corner in Corners)
        {
            var (area, presses) = (Box.Of(Sight.Named(corner).Single()).ScreenRect, script.Presses);
            player.Expect(MathF.Abs(area.Width - area.Height) < 1, $"{corner} to be square");
            player.Expect(Sight.Screen.Contains(area.Min) && Sight.Screen.Contains(area.Max), $"{corner} to be in the window");
            Xdotool($"{MoveTo(area.Centre)} click 1");
            Await(player, () => script.Presses == presses + 1, $"a press on {corner}");
        }
    }

    // From pixels of the frame, from the bottom left, to the window's own points, from the top left.
    private string MoveTo(Vector2 pixel)
    {
        var scale = App.Current.ScreenSize.X / _game.PixelSize.X;
        return $"mousemove --window {_window} {(int)(pixel.X / scale)} {(int)((App.Current.ScreenSize.Y - pixel.Y) / scale)}";
    }
}
