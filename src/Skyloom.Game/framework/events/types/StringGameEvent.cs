/*
 * Binds the generic event, caller, handle and listener to string. StringGameEvent keeps the
 * inherited argument label, since it overrides none.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>An event that carries a text.</summary>
public sealed class StringGameEvent : GameEvent1<string>;

public sealed class StringGameEventCaller : GameEvent1Caller<string, StringGameEvent>;

public sealed class StringGameEventHandle : GameEvent1Handle<string, StringGameEvent>;

public sealed class StringGameEventListener : GameEvent1Listener<string, StringGameEvent, StringGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<string>;
}
