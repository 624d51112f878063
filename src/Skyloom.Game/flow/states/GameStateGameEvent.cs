using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.GameStateSystem.GameEvents;

/// <summary>Asks for a game state or announces one of its phases. A phase that is skipped carries no state.</summary>
public sealed class GameStateGameEvent : GameEvent1<GameState?>
{
    public override string arg0label => "state";
}

public sealed class GameStateGameEventCaller : GameEvent1Caller<GameState?, GameStateGameEvent>;

public sealed class GameStateGameEventHandle : GameEvent1Handle<GameState?, GameStateGameEvent>;

public sealed class GameStateGameEventListener : GameEvent1Listener<GameState?, GameStateGameEvent, GameStateGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<GameState?>;
}
