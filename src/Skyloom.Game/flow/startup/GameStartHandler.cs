/*
 * Switches on the object that carries the game flow; StartGameAfterInitialization is meant to be
 * called once the boot has finished.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Wakes the game flow when the boot is over.</summary>
public sealed class GameStartHandler : Component
{
    [Serialized, Shorthand] private GameFlow _gameFlow = null!;

    public void StartGameAfterInitialization()
    {
        Log.Info("Initialization handler finished load. Checking next gamestate and initializing GameStateManager");
        _gameFlow.SceneObject.SetActive(true);
    }
}
