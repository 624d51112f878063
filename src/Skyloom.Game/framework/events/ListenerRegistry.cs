using System.Collections.Generic;
using Skyloom.Engine.Core;

namespace com.QVX.Common.GameEvents;

/// <summary>The listener slots of all events of one argument signature, by the event's guid.</summary>
internal static class ListenerRegistry<TListener> where TListener : class
{
    private static readonly PerRun<Dictionary<int, List<TListener?>>> SlotsByEvent = new(() => []);

    public static List<TListener?>? Find(int guid) => SlotsByEvent.Value.GetValueOrDefault(guid);

    public static List<TListener?> FindOrAdd(int guid) => Find(guid) ?? (SlotsByEvent.Value[guid] = []);

    public static void Add(int guid, TListener listener)
    {
        var slots = FindOrAdd(guid);
        if (IndexOf(slots, listener) >= 0)
            return;

        var free = IndexOf(slots, null);
        if (free >= 0)
            slots[free] = listener;
        else
            slots.Add(listener);
    }

    public static void Remove(int guid, TListener listener)
    {
        // Slots are emptied, not removed, so that a listener can leave while the event is being raised.
        var slots = FindOrAdd(guid);
        var index = IndexOf(slots, listener);
        if (index >= 0)
            slots[index] = null;
    }

    public static void Clear() => SlotsByEvent.Value.Clear();

    // By reference: a listener that is an identity asset would otherwise be mistaken for its namesake.
    private static int IndexOf(List<TListener?> slots, TListener? listener)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (ReferenceEquals(slots[i], listener))
                return i;
        }

        return -1;
    }
}
