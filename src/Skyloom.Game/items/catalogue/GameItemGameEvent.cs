/*
 * Closes the generic one-argument event types over GameItem, so that the event, its caller, its
 * handle and its listener all carry the same argument type; UEvt is the callback list that the
 * listener is built on.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>An event that carries a catalogue item: unlocks, locks and purchases.</summary>
public sealed class GameItemGameEvent : GameEvent1<GameItem>
{
    public override string arg0label => "gameItem";
}

public sealed class GameItemGameEventCaller : GameEvent1Caller<GameItem, GameItemGameEvent>;

public sealed class GameItemGameEventHandle : GameEvent1Handle<GameItem, GameItemGameEvent>;

public sealed class GameItemGameEventListener : GameEvent1Listener<GameItem, GameItemGameEvent, GameItemGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<GameItem>;
}
