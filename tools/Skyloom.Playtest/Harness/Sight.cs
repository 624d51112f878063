using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player can see and reach on the screen now, as the real hit test has it.</summary>
public static class Sight
{
    private const float FaintestVisible = 0.5f;

    // The middle first; the others are for a control whose middle is covered or cut off.
    private static readonly Vector2[] Spots = [new(0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    public static Rect Screen => Rect.Between(Vector2.Zero, App.Current.ScreenSize);

    /// <summary>The controls that a click would work.</summary>
    public static IEnumerable<Control> Controls =>
        World.Current.FindAll<Control>().Where(control => PointOn(control.SceneObject) is not null);

    /// <summary>The active objects of a name. "Reward/Close" is a Close at any depth under a Reward.</summary>
    public static IEnumerable<SceneObject> Named(string path)
    {
        var names = path.Split('/');
        return World.Current.FindAll<Transform>()
            .Where(found => found.name == names[^1] && LiesUnder(found.Parent, names.AsSpan(..^1)))
            .Select(found => found.SceneObject);
    }

    /// <summary>The text of the one label of a name.</summary>
    public static string TextOf(string path) => Named(path).Single().Get<Label>()!.Text;

    /// <summary>Whether an interface object is in the window and not faded out. Something else may be covering it.</summary>
    public static bool Shows(SceneObject target) =>
        target.IsActiveInHierarchy && target.GetInParents<Canvas>() is { Enabled: true }
        && CanvasGroup.Over(target.Transform).Alpha >= FaintestVisible && Box.Of(target).ScreenRect.Overlaps(Screen);

    /// <summary>A pixel at which a click reaches the object, or a control or collider in it; null when there is none.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (!target.IsActiveInHierarchy)
            return null;
        if (target.GetInParents<Canvas>() is null)
            return PointOnCollider(target);

        var handler = target.GetInChildren<IPressHandler>() ?? target.GetInParents<IPressHandler>();
        var pressed = (handler as Component)?.SceneObject ?? target;
        if (handler is Control { IsUsable: false } || !CanvasGroup.Over(pressed.Transform).Interactable || !Shows(pressed))
            return null;

        return FirstSpot(Box.Of(pressed).ScreenRect, point => HitTest.Top(point) is { } top
            && top.Transform.IsUnder(pressed.Transform) && top.GetInParents<IPressHandler>() == handler);
    }

    private static Vector2? PointOnCollider(SceneObject target)
    {
        if (Camera.Main is not { } camera || target.GetInChildren<Collider>() is not { } collider)
            return null;

        var reach = collider.Bounds.Size.Y / 2 * camera.Transform.Up + collider.Bounds.Size.X / 2 * camera.Transform.Right;
        var centre = collider.Bounds.Centre;
        var hits = new List<Hit>();
        var area = Rect.Between(camera.WorldToScreen(centre - reach).AsVector2(), camera.WorldToScreen(centre + reach).AsVector2());
        return FirstSpot(area, point =>
        {
            HitTest.All(point, hits);
            return hits is [var first, ..] && first.Target.Transform.IsUnder(target.Transform);
        });
    }

    private static Vector2? FirstSpot(Rect area, Func<Vector2, bool> reaches) =>
        Spots.Select(spot => area.Min + area.Size * spot).Where(Screen.Contains).Where(reaches).Cast<Vector2?>().FirstOrDefault();

    private static bool LiesUnder(Transform? parent, ReadOnlySpan<string> names) =>
        names.IsEmpty || (parent is not null && LiesUnder(parent.Parent, parent.name == names[^1] ? names[..^1] : names));
}
