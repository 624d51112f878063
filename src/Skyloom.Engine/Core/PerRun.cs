using System;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Core;

/// <summary>Static state that starts afresh with every <see cref="World"/>, so that the game can restart inside one process.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private readonly int _slot = PerRunSlots.Reserve();

    /// <summary>For state that starts as its type's default.</summary>
    public PerRun()
        : this(() => default!)
    {
    }

    public T Value
    {
        get => FindCell().Value;
        set => FindCell().Value = value;
    }

    // The values are kept by the world, so nothing of a finished run stays reachable from a static field.
    private Cell FindCell()
    {
        var slots = World.Current.Slots;
        if (slots[_slot] is not Cell cell)
            slots[_slot] = cell = new Cell { Value = create() };
        return cell;
    }

    private sealed class Cell
    {
        public required T Value { get; set; }
    }
}
