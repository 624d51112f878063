/*
 * Runs a state change in five phases: finish and unload the old state, then load, initialize and
 * start the new one. ChangeState stores the target and runs the sequence, whose items call the
 * public Try methods. Each of these either does its phase and announces the state, or skips it and
 * announces null. NextStep then completes the sequence item, at once or when the next-step event
 * arrives. On its way a state moves from NextState to CurrentState and later to PreviousState.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using com.QVX.Sequence;
using CorviTeam.GameStateSystem.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Moves the game from one state to the next, phase by phase, as the items of its sequence call for them.</summary>
public class GameFlow : Component
{
    [Serialized] private GameStateGameEvent OnGameStateLoaded = null!;
    [Serialized] private GameStateGameEvent OnGameStateInitialized = null!;
    [Serialized] private GameStateGameEvent OnGameStateStarted = null!;
    [Serialized] private GameStateGameEvent OnGameStateFinished = null!;
    [Serialized] private GameStateGameEvent OnGameStateUnloaded = null!;
    [Serialized] private GameStateGameEventHandle OnGameStateChangeRequest = new();
    [Serialized] private GameStateBooleanGameEventHandle OnEnqueuedGameStateChangeRequest = new();
    [Serialized] private GameEventHandle OnNextStepGameState = new();
    [Serialized] private GameState? _defaultInitial;
    [Serialized] private bool _autoInitialization;
    [Serialized] private Sequence changeStateSequence = null!;

    /// <summary>
    /// An entry may be null, so a request to quit can wait its turn like any other.
    /// </summary>
    private readonly Queue<GameState?> statesToChangeTo = [];
    /// <summary>
    /// Set by ChangeState and cleared by StopNavigating; meanwhile plain requests are dropped and
    /// only enqueued ones are kept.
    /// </summary>
    private bool navigating;

    public GameState? PreviousState { get; private set; }

    public GameState? CurrentState { get; private set; }

    public GameState? NextState { get; private set; }

    protected override void OnCreate()
    {
        OnGameStateChangeRequest.AddEventListener(ChangeState);
        OnEnqueuedGameStateChangeRequest.AddEventListener(ChangeState);
        OnNextStepGameState.AddEventListener(NextStep);
    }

    protected override void OnStart()
    {
        if (_autoInitialization)
            InitGameFlow();
    }

    protected override void OnDestroy()
    {
        OnGameStateChangeRequest.RemoveEventListener(ChangeState);
        OnEnqueuedGameStateChangeRequest.RemoveEventListener(ChangeState);
        OnNextStepGameState.RemoveEventListener(NextStep);
    }

    /// <summary>Is dropped while a change runs. No state means that the game quits.</summary>
    public void ChangeState(GameState? nextState)
    {
        if (navigating)
            return;

        if (nextState is null)
            App.Current.Quit();

        NextState = nextState;
        // Set before the sequence runs, so that a request made by one of its first items already
        // counts as coming during a change.
        navigating = true;
        changeStateSequence.Run();
    }

    /// <summary>
    /// During a change, a request without enqueue reaches the plain overload, which drops it. With
    /// no change running, both values start one at once.
    /// </summary>
    public void ChangeState(GameState? nextState, bool enqueue)
    {
        if (navigating && enqueue)
            statesToChangeTo.Enqueue(nextState);
        else
            ChangeState(nextState);
    }

    public void InitGameFlow() => ChangeState(_defaultInitial);

    /// <summary>
    /// Replaces the default as well, so a later RestartGame returns to this state and not to the
    /// serialized one.
    /// </summary>
    public void InitGameFlow(GameState state) => ChangeState(_defaultInitial = state);

    public void RestartGame() => InitGameFlow();

    public void QuitGame() => ChangeState(null);

    public void NextStep() => changeStateSequence.ItemComplete();

    public void TryToFinishState()
    {
        if (CurrentState is { StateWasStarted: true })
        {
            FinishState();
            return;
        }

        (PreviousState, CurrentState) = (CurrentState, null);
        // A current state that never started still moves to PreviousState, because the unload
        // phase looks for it there.
        Skip(OnGameStateFinished);
    }

    public void TryToUnloadState()
    {
        if (PreviousState is { StateWasLoaded: true })
        {
            UnloadState();
            return;
        }

        // Nothing was loaded, but the other two flags must go, or a later change to this state
        // would skip its initialization and start.
        PreviousState?.RemoveFlagFromCurrentStatus(GameState.Status.Started | GameState.Status.Initialized);
        Skip(OnGameStateUnloaded);
    }

    public void TryToLoadState()
    {
        if (NextState is { StateWasLoaded: false })
            LoadState();
        else
            Skip(OnGameStateLoaded);
    }

    public void TryToInitializeState()
    {
        if (NextState is { StateWasInitialized: false })
            InitializeState();
        else
            Skip(OnGameStateInitialized);
    }

    public void TryToStartState()
    {
        if (NextState is { StateWasStarted: false })
        {
            StartState();
            return;
        }

        (CurrentState, NextState) = (NextState, null);
        Skip(OnGameStateStarted);
    }

    public void StopNavigating() => navigating = false;

    public void CheckForEnqueuedStatesChanges()
    {
        // Takes one request per call. StopNavigating has to come first, since ChangeState would
        // otherwise drop the request after it has left the queue.
        if (statesToChangeTo.TryDequeue(out var state))
            ChangeState(state);
    }

    protected virtual void FinishState()
    {
        var state = CurrentState!;
        // The hook still sees the state as CurrentState and flagged as started; listeners of the
        // event find it in PreviousState.
        Finishing(state);
        state.RemoveFlagFromCurrentStatus(GameState.Status.Started);
        (PreviousState, CurrentState) = (state, null);
        Announce(OnGameStateFinished, state, state.PassThroughFinishing);
    }

    protected virtual void UnloadState()
    {
        var state = PreviousState!;
        Unloading(state);
        // All three flags go, so that coming back to this state runs its load, initialize and
        // start phases in full.
        state.RemoveFlagFromCurrentStatus(GameState.Status.Started | GameState.Status.Initialized | GameState.Status.Loaded);
        Announce(OnGameStateUnloaded, state, state.PassThroughUnloading);
    }

    protected void LoadState()
    {
        var state = NextState!;
        Loading(state);
        state.AddFlagToCurrentStatus(GameState.Status.Loaded);
        Announce(OnGameStateLoaded, state, state.PassThroughLoading);
    }

    protected virtual void InitializeState()
    {
        var state = NextState!;
        Initializing(state);
        state.AddFlagToCurrentStatus(GameState.Status.Initialized);
        Announce(OnGameStateInitialized, state, state.PassThroughInitialization);
    }

    protected virtual void StartState()
    {
        var state = NextState!;
        Starting(state);
        (CurrentState, NextState) = (state, null);
        // The state is already CurrentState and flagged as started when the event is raised, while
        // the Starting hook above runs before both.
        state.AddFlagToCurrentStatus(GameState.Status.Started);
        Announce(OnGameStateStarted, state, state.PassThroughStarting);
    }

    protected virtual void Finishing(GameState state)
    {
    }

    protected virtual void Unloading(GameState state)
    {
    }

    protected virtual void Loading(GameState state)
    {
    }

    protected virtual void Initializing(GameState state)
    {
    }

    protected virtual void Starting(GameState state)
    {
    }

    private void Skip(GameStateGameEvent phase) => Announce(phase, null, passThrough: true);

    /// <summary>
    /// Raises the event before completing the item, so listeners hear of a phase before the
    /// sequence moves on. Without pass-through the item stays open until somebody raises the
    /// next-step event.
    /// </summary>
    private void Announce(GameStateGameEvent phase, GameState? state, bool passThrough)
    {
        phase.Raise(state);
        if (passThrough)
            NextStep();
    }
}
