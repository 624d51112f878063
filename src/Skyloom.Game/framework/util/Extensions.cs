using System.Collections.Generic;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>Operations on lists.</summary>
public static class Extensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Searches by object, taking a destroyed object to be the same as none.</summary>
    public static bool ContainsSlow<T>(this IEnumerable<T?> list, T? item) where T : EngineObject
    {
        foreach (var element in list)
        {
            if (ReferenceEquals(element, item) || (!element.IsAlive() && !item.IsAlive()))
                return true;
        }

        return false;
    }
}
