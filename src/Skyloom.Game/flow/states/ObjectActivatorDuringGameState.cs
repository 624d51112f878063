/*
 * Switches its object on or off at each announced start, depending on whether the state is listed,
 * and off at each announced finish. It subscribes in OnCreate and not on enabling, so an object it
 * has switched off still hears the start that brings it back.
 */
using System.Collections.Generic;
using CorviTeam.GameStateSystem.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Keeps its object active during certain states only. The object has to start active, or it never hears of them.</summary>
public sealed class ObjectActivatorDuringGameState : Component
{
    [Serialized] private GameStateGameEventHandle OnGameStateStarted = new();
    [Serialized] private GameStateGameEventHandle OnGameStateFinished = new();
    [Serialized] private List<GameState?> statesToBeEnabled = [];

    protected override void OnCreate()
    {
        OnGameStateStarted.AddEventListener(HandleStarted);
        OnGameStateFinished.AddEventListener(HandleFinished);
    }

    protected override void OnDestroy()
    {
        OnGameStateStarted.RemoveEventListener(HandleStarted);
        OnGameStateFinished.RemoveEventListener(HandleFinished);
    }

    /// <summary>
    /// A skipped start arrives as null and switches the object off, unless the list has an empty
    /// entry.
    /// </summary>
    private void HandleStarted(GameState? state) => SceneObject.SetActive(statesToBeEnabled.Contains(state));

    private void HandleFinished(GameState? state) => SceneObject.SetActive(false);
}
