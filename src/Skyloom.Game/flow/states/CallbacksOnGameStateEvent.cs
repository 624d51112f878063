using Skyloom.Engine.Content;

namespace CorviTeam.GameStateSystem;

/// <summary>Runs wired calls in a phase of a game state.</summary>
public sealed class CallbacksOnGameStateEvent : ReactToGameStateEvent
{
    [Serialized] private CallbackList OnGameStateEventReaction = new();

    protected override void React() => OnGameStateEventReaction.Invoke();
}
