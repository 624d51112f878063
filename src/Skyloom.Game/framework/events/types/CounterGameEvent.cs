/*
 * Passes the Counter itself rather than a bare number, so a listener can tell which counter it was
 * given.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace Vestora.Utils;

/// <summary>Announces that a counter has changed.</summary>
public sealed class CounterGameEvent : GameEvent1<Counter>
{
    public override string arg0label => "counter";
}

public sealed class CounterGameEventCaller : GameEvent1Caller<Counter, CounterGameEvent>;

public sealed class CounterGameEventHandle : GameEvent1Handle<Counter, CounterGameEvent>;

public sealed class CounterGameEventListener : GameEvent1Listener<Counter, CounterGameEvent, CounterGameEventListener.UEvt>
{
    /// <summary>
    /// Must match the event's argument type to satisfy the listener's TUEvt constraint.
    /// </summary>
    public sealed class UEvt : CallbackList<Counter>;
}
