using CorviTeam.GameStateSystem;
using CorviTeam.GameStateSystem.GameEvents;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for a phase of any game state.</summary>
public sealed class WaitEventStateChangeCondition : AnyRaiseWaitCondition<GameStateGameEvent, GameStateGameEventHandle, GameState?>;
