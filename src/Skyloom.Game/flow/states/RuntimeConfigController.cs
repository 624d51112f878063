/*
 * Copies both flags from the shared asset once, on creation, and writes its own copies back at
 * every update, so a change made to the asset elsewhere lasts only until the next one.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.Config;

/// <summary>For tuning: takes over the run-time flags and holds them at its own values.</summary>
public sealed class RuntimeConfigController : Component
{
    [Serialized] private RuntimeConfigAsset _runtimeConfig = null!;
    [Serialized] private bool _playerInputActive;
    [Serialized] private bool _cinematicInProgress;

    protected override void OnCreate()
    {
        _playerInputActive = _runtimeConfig.PlayerInputActive;
        _cinematicInProgress = _runtimeConfig.CinematicInProgress;
    }

    protected override void OnUpdate()
    {
        _runtimeConfig.PlayerInputActive = _playerInputActive;
        _runtimeConfig.CinematicInProgress = _cinematicInProgress;
    }
}
