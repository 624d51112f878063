using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.Sequence;

/// <summary>One step of a sequence: a wait, a signal, perhaps a wait for its completion, and another wait.</summary>
public sealed class SequenceItem
{
    public enum SequenceState
    {
        OFF,
        WAITING_BEFORE,
        EXECUTING,
        WAITING_AFTER,
        FINISHED,
    }

    [Serialized] public bool Active { get; init; } = true;

    /// <summary>When false, the step waits after its signal for <see cref="Sequence.ItemComplete"/>.</summary>
    [Serialized] public bool Autocomplete { get; init; } = true;

    [Serialized] public float WaitBefore { get; init; }
    [Serialized] public float WaitAfter { get; init; }
    [Shorthand] public MultiEvent Event { get; init; } = new();

    public SequenceState State { get; set; }
}
