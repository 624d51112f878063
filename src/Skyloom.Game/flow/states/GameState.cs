/*
 * Holds a state's settings and its progress. The pass-through settings tell GameFlow whether to
 * complete a phase itself or wait, and GameFlow sets and clears the bits of CurrentStatus to know
 * which phases it can skip.
 */
using System;
using Skyloom.Engine.Content;

namespace CorviTeam.GameStateSystem;

/// <summary>One of the game's coarse states. A phase that does not pass through waits for the next-step event.</summary>
public class GameState : Asset
{
    [Flags]
    public enum Status : byte
    {
        Loaded = 1,
        Initialized = 2,
        Started = 4,
    }

    [Serialized] public bool PassThroughLoading { get; private set; }

    [Serialized] public bool PassThroughInitialization { get; private set; }

    [Serialized] public bool PassThroughStarting { get; private set; }

    [Serialized] public bool PassThroughFinishing { get; private set; }

    [Serialized] public bool PassThroughUnloading { get; private set; }

    public Status CurrentStatus { get; private set; }

    public bool StateWasLoaded => CheckStatus(Status.Loaded);

    public bool StateWasInitialized => CheckStatus(Status.Initialized);

    public bool StateWasStarted => CheckStatus(Status.Started);

    /// <summary>
    /// True only if all the given flags are set: with status 3, asking for 5 gives 3 &amp; 5 = 1,
    /// so false.
    /// </summary>
    public bool CheckStatus(Status flags) => (CurrentStatus & flags) == flags;

    public void AddFlagToCurrentStatus(Status flags) => CurrentStatus |= flags;

    public void RemoveFlagFromCurrentStatus(Status flags) => CurrentStatus &= ~flags;
}
