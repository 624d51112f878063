using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Skyloom.Playtest.Harness;

// The pointer goes through the same queue as the window's own events. Points are pixels from the bottom left.
public sealed partial class Player
{
    private const int FramesBetweenLooks = 4;
    private const int DragFrames = 15;

    // Pixels between two looks; a control that bobs a little still counts as standing still.
    private const float Stillness = 6;

    private static InputQueue Input => InputQueue.Current;

    public bool CanClick(string path) => Sight.Named(path).Any(target => Sight.PointOn(target) is not null);

    public bool Sees(string path) => Sight.Named(path).Any(Sight.Shows);

    public void WaitToSee(string path, float within = Patience) => WaitUntil(() => Sees(path), within, $"{path} to show");

    /// <summary>
    /// Waits until a control or collider of that name can be reached and stands still, scrolling to it if need be, and clicks.
    /// </summary>
    public void Click(string path, float within = Patience) => Click(() => Sight.Named(path), path, within);

    /// <inheritdoc cref="Click(string, float)"/>
    public void Click(SceneObject target, float within = Patience) => Click(() => [target], target.name, within);

    /// <summary>Waits as <see cref="Click(string, float)"/> does, and answers where the click would go.</summary>
    public Vector2 Reach(string path, float within = Patience) => Reach(() => Sight.Named(path), path, within);

    public void ClickAt(Vector2 point) => Hold(point, seconds: 0);

    public void Hold(Vector2 point, float seconds)
    {
        Input.Move(point);
        Input.Press(PointerButton.Primary);
        Wait(seconds);
        Input.Release(PointerButton.Primary);
        LetInputArrive();
    }

    public void Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Primary, int frames = DragFrames)
    {
        Input.Move(from);
        Input.Press(button);
        for (var frame = 1; frame <= frames; frame++)
        {
            session.Step();
            Input.Move(Vector2.Lerp(from, to, frame / (float)frames));
        }

        session.Step();
        Input.Release(button);
        LetInputArrive();
    }

    /// <summary>Away from the player is positive.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Input.Move(point);
        Input.Wheel(notches);
        LetInputArrive();
    }

    /// <summary>Presses Escape.</summary>
    public void Back()
    {
        Input.Back();
        LetInputArrive();
    }

    private void Click(Func<IEnumerable<SceneObject>> candidates, string what, float within)
    {
        var point = Reach(candidates, what, within);
        SaveShot($"click {what}");
        ClickAt(point);
    }

    private Vector2 Reach(Func<IEnumerable<SceneObject>> candidates, string what, float within)
    {
        Vector2? before = null;
        for (var until = Clock.UnscaledTime + within; Clock.UnscaledTime <= until; WaitFrames(FramesBetweenLooks))
        {
            var targets = candidates().ToList();
            var point = targets.Select(Sight.PointOn).FirstOrDefault(found => found is not null);
            if (point is { } now && before is { } then && Vector2.Distance(now, then) < Stillness)
                return now;

            before = point;
            if (point is null && targets is [var hidden, ..])
                ScrollTowards(hidden);
        }

        var reachable = string.Join(", ", Sight.Controls.Select(control => control.name).Distinct());
        var state = candidates().FirstOrDefault() is { } seen ? $"{seen.Path} cannot be reached" : "nothing active has that name";
        throw new PlayFailure($"waited {within} s in vain to click {what}: {state}. Within reach: {reachable}");
    }

    private void ScrollTowards(SceneObject target)
    {
        if (target.GetInParents<ScrollView>() is not { } list || !Sight.Shows(list.SceneObject))
            return;

        var (view, centre) = (list.Viewport.ScreenRect, Box.Of(target).ScreenRect.Centre);
        if (!view.Contains(centre) && HitTest.Top(view.Centre)?.Transform.IsUnder(list.Transform) == true)
            Wheel(view.Centre, MathF.Sign(list.Vertical ? centre.Y - view.Centre.Y : view.Centre.X - centre.X));
    }

    private void LetInputArrive()
    {
        WaitUntil(() => Input.IsEmpty);
        session.Step();
    }
}
