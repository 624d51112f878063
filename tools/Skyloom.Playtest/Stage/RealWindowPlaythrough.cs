/*
 * Has xdotool move, click, type and resize from outside the game, then looks for the effect inside
 * it. Play tries a burst of clicks, Escape, the wheel and a drag, and then CheckSize resizes the
 * window and clicks a button in each corner, with the drawing unlimited and limited. The tool does
 * not keep step with the game's frames, so each command is followed by an Await on the game's
 * state before the next is sent.
 */
using System;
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
    private static readonly string[] Corners = ["CornerTopLeft", "CornerTopRight", "CornerBottomLeft", "CornerBottomRight"];

    private RealWindow _window = null!;
    private GameWindow _game = null!;

    public override void Play(Player player)
    {
        var (script, list) = (Find<StageScript>(player), Find<ScrollView>(player));
        _game = player.Session.Window;
        _window = new RealWindow(_game);

        player.Step("ten instant clicks");
        // With no delay between them, several clicks can fall within one frame, and all ten must
        // still be counted.
        RealWindow.Xdotool($"{_window.MoveTo(player.Reach(Corners[0]))} click --repeat 10 --delay 0 1");
        RealWindow.Await(player, () => script.Presses == 10, "ten presses");

        player.Step("Escape, the wheel and a drag");
        RealWindow.Xdotool("key Escape");
        RealWindow.Await(player, () => script.Escapes == 1, "Escape");
        var rows = list.Box.ScreenRect.Centre;
        RealWindow.Xdotool($"{_window.MoveTo(rows)} click --repeat 12 --delay 0 5");
        RealWindow.Await(player, () => list.VerticalPosition < 0.05f, "the wheel to scroll down");
        // The button goes down where the wheel left the pointer, in the middle of the list, and
        // only then does the pointer move. The drag is sent in three parts so that the game sees
        // the button held between the moves.
        RealWindow.Xdotool($"mousedown 1 {_window.MoveTo(rows - Vector2.UnitY * 40)}");
        RealWindow.Await(player, () => Pointer.IsHeld && InputQueue.Current.IsEmpty, "the drag to begin");
        RealWindow.Xdotool($"{_window.MoveTo(rows - Vector2.UnitY * 90)}");
        // The pointer was sent 90 away from the middle, so passing 80 shows that the move has
        // arrived, with some room to spare.
        RealWindow.Await(player, () => Pointer.Position.Y < rows.Y - 80, "the drag to go on");
        RealWindow.Xdotool($"{_window.MoveTo(rows - Vector2.UnitY * 240)} mouseup 1");
        RealWindow.Await(player, () => list.VerticalPosition > 0.15f && !Pointer.IsHeld, "the drag to scroll back");
        // Neither the wheel nor the drag may count as a press, so the ten from the start still
        // stand.
        player.ExpectEqual(10, script.Presses);

        foreach (var size in (Vector2[])[new(800, 600), new(2560, 1080), new(1280, 720)])
            CheckSize(player, script, size, drawn: size);

        // A weak graphics processor draws a smaller frame, which is scaled up to the window: a click lands where it is seen.
        player.Session.Window.LimitDrawing(new Vector2(960, 540));
        CheckSize(player, script, new Vector2(1280, 720), drawn: new Vector2(960, 540));
        // The limit keeps the window's proportions: 540 / 600 is 0.9 and 960 / 800 is 1.2, so the
        // smaller, 0.9, makes 800 by 600 into 720 by 540.
        CheckSize(player, script, new Vector2(800, 600), drawn: new Vector2(720, 540));
        player.Session.Window.LimitDrawing(null);
    }

    private void CheckSize(Player player, StageScript script, Vector2 size, Vector2 drawn)
    {
        RealWindow.Xdotool($"windowsize {_window.Id} {size.X} {size.Y}");
        RealWindow.Await(player, () => App.Current.ScreenSize == drawn && _game.PixelSize == size, $"a window of {size}");
        player.Step(size == drawn ? $"{size.X} by {size.Y}" : $"{size.X} by {size.Y}, drawn at {drawn.X} by {drawn.Y}");
        foreach (var corner in Corners)
        {
            // Read afresh for each corner, since the corners move with the window's size and the
            // count keeps rising through the whole story.
            var (area, presses) = (Box.Of(Sight.Named(corner).Single()).ScreenRect, script.Presses);
            player.Expect(MathF.Abs(area.Width - area.Height) < 1, $"{corner} to be square");
            player.Expect(Sight.Screen.Contains(area.Min) && Sight.Screen.Contains(area.Max), $"{corner} to be in the window");
            RealWindow.Xdotool($"{_window.MoveTo(area.Centre)} click 1");
            RealWindow.Await(player, () => script.Presses == presses + 1, $"a press on {corner}");
        }
    }
}
