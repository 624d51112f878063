using System;
using System.Collections.Generic;

namespace Skyloom.Engine.Scenes;

/// <summary>Brings trees of objects in line with their active switches, and runs the hooks that this calls for.</summary>
internal sealed class Activation
{
    // Hooks activate other objects, so several refreshes can be under way at once.
    private readonly Stack<List<Component>> _spareLists = new();

    public void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = _spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            Mark(root, changed);
        SortByActivationOrder(changed);

        for (var first = 0; first < changed.Count;)
        {
            var end = first;
            while (end < changed.Count && changed[end].ActivationOrder == changed[first].ActivationOrder)
                changed[end++].CreateOnce();
            while (first < end)
                changed[first++].SyncEnabled();
        }

        changed.Clear();
        _spareLists.Push(changed);
    }

    private static void Mark(SceneObject target, List<Component> changed)
    {
        if (target.IsActiveInHierarchy == target.ShouldBeActive)
            return;

        target.IsActiveInHierarchy = !target.IsActiveInHierarchy;
        if (!target.IsActiveInHierarchy)
            World.Current.Routines.StopAllOn(target);
        for (var i = 0; i < target.Components.Count; i++)
            changed.Add(target.Components[i]);
        for (var i = 0; i < target.Transform.ChildCount; i++)
            Mark(target.Transform.Children[i].SceneObject, changed);
    }

    // An insertion sort keeps equal orders in hierarchy order, and nearly all are equal.
    private static void SortByActivationOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j].ActivationOrder < components[j - 1].ActivationOrder; j--)
                (components[j], components[j - 1]) = (components[j - 1], components[j]);
        }
    }
}
