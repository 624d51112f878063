using System;
using System.Collections;
using System.Collections.Generic;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>The shared routine host, and small tests and copies that the whole game uses.</summary>
public static class Extensions
{
    private static readonly PerRun<RoutineHost?> cHelper = new();

    /// <summary>Runs a routine, at once up to its first wait, on a host that survives scene changes.</summary>
    public static Routine StartRoutine(this IEnumerator routine)
    {
        if (!cHelper.Value.IsAlive())
        {
            var holder = new SceneObject("RoutineHost");
            holder.KeepAcrossScenes();
            cHelper.Value = holder.Add<RoutineHost>();
        }

        return cHelper.Value.StartRoutine(routine);
    }

    public static void StopRoutine(IEnumerator routine) => cHelper.Value?.StopRoutine(routine);

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    public static bool IsTemplate(this Component component) => component.SceneObject.IsTemplate;

    public static void FillWith<T>(this List<T> target, IEnumerable<T> source)
    {
        target.Clear();
        target.AddRange(source);
    }

    public static bool Contains(string? source, string? toCheck, StringComparison comparison) =>
        source is not null && toCheck is not null && source.Contains(toCheck, comparison);
}
