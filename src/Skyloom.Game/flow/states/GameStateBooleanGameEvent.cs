using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.GameStateSystem.GameEvents;

/// <summary>Asks for a game state, and says whether the request may wait for a change that is running.</summary>
public sealed class GameStateBooleanGameEvent : GameEvent2<GameState?, bool>
{
    public override string arg0label => "state";

    public override string arg1label => "boolean";
}

public sealed class GameStateBooleanGameEventCaller : GameEvent2Caller<GameState?, bool, GameStateBooleanGameEvent>;

public sealed class GameStateBooleanGameEventHandle : GameEvent2Handle<GameState?, bool, GameStateBooleanGameEvent>;

public sealed class GameStateBooleanGameEventListener
    : GameEvent2Listener<GameState?, bool, GameStateBooleanGameEvent, GameStateBooleanGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<GameState?, bool>;
}
