/*
 * Binds the generic event, caller, handle and listener to int; the event overrides no argument
 * label, so the inherited one stands.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>An event that carries a whole number.</summary>
public sealed class IntGameEvent : GameEvent1<int>;

public sealed class IntGameEventCaller : GameEvent1Caller<int, IntGameEvent>;

public sealed class IntGameEventHandle : GameEvent1Handle<int, IntGameEvent>;

public sealed class IntGameEventListener : GameEvent1Listener<int, IntGameEvent, IntGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<int>;
}
