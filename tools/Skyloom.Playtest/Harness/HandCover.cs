using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.UI;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// Whether a player can read what the hand shows: the words of the control under its tip must be neither under the hand's picture nor
/// under another window's box or a dialogue. The hand is judged by what is drawn: the window is drawn with the hand and without it.
/// </summary>
public static class HandCover
{
    // The picture's part that hides what lies behind it; the ripple around the tip is see-through.
    private const string HandPicture = "Hand";

    // A pixel that the hand changes by more than this, over the three channels, is hidden by it; a few may be its soft edge.
    private const float Changed = 0.25f;
    private const int MostChangedPixels = 12;

    /// <summary>What covers the words of the control at the tip, or null when nothing does.</summary>
    public static string? Fault(Session session, Vector2 tip)
    {
        if (World.Current.FindAll<PressGuard>().FirstOrDefault() is not { } guard || guard.HitBehind(tip) is not { IsUi: true } hit
            || hit.Target.GetInParents<Control>() is not { } control)
            return null;

        var words = control.SceneObject.GetAllInChildren<Label>().Where(label => label.SceneObject.IsActiveInHierarchy
            && label.ShownText.Trim().Length > 0 && CanvasGroup.Over(label.Transform).Alpha > 0.5f).ToList();
        foreach (var label in words)
        {
            // What holds the control, such as its window's panel, is behind a badge that reaches out of it.
            if (guard.HitBehind(label.ScreenTextRect.Centre) is { } over && !over.Target.Transform.IsUnder(control.Transform)
                && !control.Transform.IsUnder(over.Target.Transform))
                return $"{over.Target.name} covers \"{label.ShownText}\" of {control.name}";
        }

        var (withHand, withoutHand) = DrawnWithAndWithoutHand(session);
        return words.Find(label => ChangedPixels(withHand, withoutHand, label.ScreenTextRect) > MostChangedPixels) is { } hidden
            ? $"the hand covers \"{hidden.ShownText}\" of {control.name}"
            : null;
    }

    private static (PixelBuffer With, PixelBuffer Without) DrawnWithAndWithoutHand(Session session)
    {
        var hands = World.Current.FindAll<GuidingHand>().Where(hand => hand.Tip is not null)
            .SelectMany(hand => hand.SceneObject.GetAllInChildren<Transform>())
            .Where(part => part.name == HandPicture && part.SceneObject.IsActiveInHierarchy)
            .Select(part => part.SceneObject)
            .ToList();
        var with = session.Screenshot();
        hands.ForEach(hand => hand.SetActive(false));
        try
        {
            return (with, session.Screenshot());
        }
        finally
        {
            hands.ForEach(hand => hand.SetActive(true));
        }
    }

    // The frame's rows run from the bottom of the screen, as its pixels do.
    private static int ChangedPixels(PixelBuffer one, PixelBuffer other, Rect area)
    {
        var (from, to) = (Vector2.Max(area.Min, Vector2.Zero), Vector2.Min(area.Max, new Vector2(one.Width, one.Height)));
        var changed = 0;
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        {
            for (var x = (int)from.X; x < (int)to.X; x++)
            {
                var (a, b) = (one[x, y], other[x, y]);
                if (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > Changed)
                    changed++;
            }
        }

        return changed;
    }
}
