/*
 * Calls the subclass's React when the announced state is in the list. It listens from OnCreate to
 * OnDestroy, so disabling the component does not stop it. A skipped phase arrives as null and
 * matches only an empty entry.
 */
using System.Collections.Generic;
using CorviTeam.GameStateSystem.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Reacts when one phase is announced for one of its states.</summary>
public abstract class ReactToGameStateEvent : Component
{
    [Serialized] private GameStateGameEventHandle OnGameStateEvent = new();
    [Serialized] private List<GameState?> stateToReactTo = [];

    protected override void OnCreate() => OnGameStateEvent.AddEventListener(CheckForReaction);

    protected override void OnDestroy() => OnGameStateEvent.RemoveEventListener(CheckForReaction);

    public void CheckForReaction(GameState? state)
    {
        if (stateToReactTo.Contains(state))
            React();
    }

    protected abstract void React();
}
