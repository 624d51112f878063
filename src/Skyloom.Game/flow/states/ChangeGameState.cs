/*
 * Raises the request event with the configured state when ChangeState is called; an unset state
 * goes out as null, which GameFlow takes as quitting.
 */
using CorviTeam.GameStateSystem.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Lets a control ask for a game state.</summary>
public sealed class ChangeGameState : Component
{
    [Serialized] private GameStateGameEvent OnGameStateChangeRequest = null!;
    [Serialized] private GameState? stateToReach;

    public void ChangeState() => OnGameStateChangeRequest.Raise(stateToReach);
}
