/*
 * Stores values by slot number. Reserve hands out process-wide numbers from 1, while each instance
 * grows its own array on writing and reads null for slots not yet set.
 */
using System;
using System.Threading;

namespace Skyloom.Engine.Core;

/// <summary>One run's values of every <see cref="PerRun{T}"/>.</summary>
internal sealed class PerRunSlots
{
    private static int _reserved;
    private object?[] _cells = [];

    public object? this[int slot]
    {
        get => slot < _cells.Length ? _cells[slot] : null;
        set
        {
            if (slot >= _cells.Length)
                Array.Resize(ref _cells, slot + 64);
            _cells[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref _reserved);
}
