using System;
using System.Collections.Generic;
using System.Linq;
using com.QVX.UISystem;
using CorviTeam.DialogueSystem;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// Finds the controls that take a press but lie under another window's box or under the dialogue, as a child sees them: a
/// button that the speech bubble or another popup hides asks for a press that she cannot see to make.
/// </summary>
public static class Cover
{
    // A sliver of overlap, such as a shadow or a rim, does not hide a control.
    private const float HiddenShare = 0.12f;
    private const float FaintestCover = 0.3f;

    /// <summary>Each covered control with what covers it, as "Panel/Collect under DialogueBox/Bubble".</summary>
    public static List<string> Faults()
    {
        var order = DrawOrder();
        var covers = World.Current.FindAll<Visual>().Where(IsCover).Select(visual => visual.SceneObject).ToList();
        var faults = new List<string>();
        foreach (var control in World.Current.FindAll<Control>())
        {
            var target = control.SceneObject;
            if (!control.IsUsable || !order.TryGetValue(target, out var place) || !Sight.Shows(target))
                continue;

            var rect = Box.Of(target).ScreenRect;
            if (rect.Width < 1 || rect.Height < 1)
                continue;

            var owner = OwnerOf(target.Transform);
            var over = covers.FirstOrDefault(cover =>
                order.GetValueOrDefault(cover, -1) > place && OwnerOf(cover.Transform) != owner
                && rect.Intersect(Box.Of(cover).ScreenRect) is var shared && shared.Width * shared.Height >= HiddenShare * rect.Width * rect.Height);
            if (over is not null)
                faults.Add($"{PathOf(target)} under {PathOf(over)}");
        }

        return faults;
    }

    // Only the boxes of windows and of the dialogue count; the hand points at controls and stands over them on purpose.
    private static bool IsCover(Visual visual)
    {
        var target = visual.SceneObject;
        if (!visual.IsActiveAndEnabled || !Sight.Shows(target) || OwnerOf(target.Transform) is null)
            return false;

        var alpha = visual switch
        {
            Plate plate => MathF.Max(plate.Tone.A, plate.Top.A),
            Image image => image.Sprite is null ? 0 : image.Colour.A,
            _ => 0,
        };
        return alpha * CanvasGroup.Over(target.Transform).Alpha >= FaintestCover;
    }

    /// <summary>The window that an object belongs to, or the dialogue's speech; null for anything else.</summary>
    private static SceneObject? OwnerOf(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            var found = transform.SceneObject;
            if (found.Get<UIWindow>() is not null || found.Get<PortraitDialogueHandler>() is not null)
                return found;
        }

        return null;
    }

    /// <summary>Every object on a screen canvas, numbered in the order in which it is drawn.</summary>
    private static Dictionary<SceneObject, int> DrawOrder()
    {
        var order = new Dictionary<SceneObject, int>();
        var canvases = World.Current.FindAll<Canvas>()
            .Where(canvas => canvas.IsActiveAndEnabled && !canvas.InWorld && canvas.Transform.Parent?.GetInParents<Canvas>() is null)
            .Select((canvas, index) => (canvas, index))
            .OrderBy(pair => pair.canvas.Order).ThenBy(pair => pair.index);
        foreach (var (canvas, _) in canvases)
            Number(canvas.Transform, order);
        return order;
    }

    private static void Number(Transform transform, Dictionary<SceneObject, int> order)
    {
        if (!transform.SceneObject.IsActive)
            return;

        order[transform.SceneObject] = order.Count;
        for (var i = 0; i < transform.ChildCount; i++)
            Number(transform.Children[i], order);
    }

    private static string PathOf(SceneObject target)
    {
        var names = new List<string>();
        for (var transform = target.Transform; transform is not null && names.Count < 3; transform = transform.Parent)
            names.Insert(0, transform.name);
        return string.Join('/', names);
    }
}
