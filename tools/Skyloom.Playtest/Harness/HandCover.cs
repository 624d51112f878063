using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.UI;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// Whether a player can read what the hand shows: the words of the control under its tip must be neither under the hand's picture nor
/// under another window's box or a dialogue.
/// </summary>
public static class HandCover
{
    // The picture's part that hides what lies behind it; the ripple around the tip is see-through.
    private const string HandPicture = "Hand";

    /// <summary>What covers the words of the control at the tip, or null when nothing does.</summary>
    public static string? Fault(Vector2 tip)
    {
        if (World.Current.FindAll<PressGuard>().FirstOrDefault() is not { } guard || guard.HitBehind(tip) is not { IsUi: true } hit
            || hit.Target.GetInParents<Control>() is not { } control)
            return null;

        var words = control.SceneObject.GetAllInChildren<Label>().Where(label => label.SceneObject.IsActiveInHierarchy
            && label.ShownText.Trim().Length > 0 && CanvasGroup.Over(label.Transform).Alpha > 0.5f);
        foreach (var label in words)
        {
            var text = label.ScreenTextRect;
            if (Hands().FirstOrDefault(hand => Overlap(hand, text)) is not null)
                return $"the hand covers \"{label.ShownText}\" of {control.name}";
            if (guard.HitBehind(text.Centre) is { } over && !over.Target.Transform.IsUnder(control.Transform))
                return $"{over.Target.name} covers \"{label.ShownText}\" of {control.name}";
        }

        return null;
    }

    private static IEnumerable<Vector2[]> Hands() => World.Current.FindAll<GuidingHand>()
        .Where(hand => hand.Tip is not null)
        .SelectMany(hand => hand.SceneObject.GetAllInChildren<Transform>())
        .Where(part => part.name == HandPicture && part.SceneObject.IsActiveInHierarchy)
        .Select(part =>
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            Box.Of(part.SceneObject).GetWorldCorners(corners);
            return corners.ToArray().Select(corner => corner.AsVector2()).ToArray();
        });

    // Two convex outlines overlap unless one of their edges' normals separates them.
    private static bool Overlap(Vector2[] quad, Rect rect)
    {
        Vector2[] box = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
        foreach (var outline in (Vector2[][])[quad, box])
        {
            for (var i = 0; i < outline.Length; i++)
            {
                var edge = outline[(i + 1) % outline.Length] - outline[i];
                var normal = new Vector2(-edge.Y, edge.X);
                var (a, b) = (quad.Select(point => Vector2.Dot(point, normal)), box.Select(point => Vector2.Dot(point, normal)));
                if (a.Max() <= b.Min() || b.Max() <= a.Min())
                    return false;
            }
        }

        return true;
    }
}
