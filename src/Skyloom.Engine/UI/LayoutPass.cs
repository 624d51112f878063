using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>Lays out a tree of boxes. It runs in every frame, so that nothing ever has to be marked as changed.</summary>
internal static class LayoutPass
{
    /// <summary>Sizes boxes from the leaves up.</summary>
    public static void Measure(SceneObject target)
    {
        var group = target.Get<LayoutGroup>();
        if (group is { Enabled: true })
            group.SizeChildren();

        var transform = target.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.Children[i].SceneObject is { IsActive: true } child)
                Measure(child);
        }

        if (target.Get<Fitter>() is { Enabled: true } fitter)
            fitter.Fit();
        if (group is { Enabled: true })
            group.Arrange();
    }

    /// <summary>Positions boxes from the root down.</summary>
    public static void Place(SceneObject target, Rect parent)
    {
        if (target.Get<Box>() is { } box)
            parent = target.Get<Canvas>() is { IsRoot: true } ? box.Rect : box.PlaceIn(parent);

        var transform = target.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.Children[i].SceneObject is { IsActive: true } child)
                Place(child, parent);
        }
    }
}
