using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;

namespace Skyloom.Engine.Scenes;

/// <summary>The enabled components that have per-frame hooks, in the order in which they were enabled.</summary>
internal sealed class UpdateLists
{
    private static readonly Hook[] PerFrame = [Hook.FixedUpdate, Hook.Update, Hook.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Hook[]> HooksByType = new();

    private readonly List<Component?>[] _lists = [[], [], []];
    private readonly Queue<Component> _unstarted = new();

    public void Add(Component component, bool needsStart)
    {
        foreach (var hook in HooksOf(component))
            _lists[(int)hook].Add(component);
        if (needsStart)
            _unstarted.Enqueue(component);
    }

    // Slots are emptied, not removed, so that a component can be disabled while its list is being walked.
    public void Remove(Component component)
    {
        foreach (var hook in HooksOf(component))
        {
            var list = _lists[(int)hook];
            list[list.LastIndexOf(component)] = null;
        }
    }

    public void RunStarts()
    {
        while (_unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    // Hot path. The count is read once, so a component that re-enables itself is not updated again in the same pass.
    public void Run(Hook hook)
    {
        RunStarts();
        var list = _lists[(int)hook];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            list[i]?.Call(hook);
            RunStarts();
        }

        list.RemoveAll(static component => component is null);
    }

    private static Hook[] HooksOf(Component component) =>
        HooksByType.GetOrAdd(component.GetType(), static type => [.. PerFrame.Where(hook => Overrides(type, $"On{hook}"))]);

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
