/*
 * Sends the Timer itself with the event, so that a listener that hears several timers can tell
 * which one ticked; the caller, handle and listener close over the same two types.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace Vestora.Utils;

/// <summary>Announces that a timer has ticked.</summary>
public sealed class TimerGameEvent : GameEvent1<Timer>
{
    public override string arg0label => "timer";
}

public sealed class TimerGameEventCaller : GameEvent1Caller<Timer, TimerGameEvent>;

public sealed class TimerGameEventHandle : GameEvent1Handle<Timer, TimerGameEvent>;

public sealed class TimerGameEventListener : GameEvent1Listener<Timer, TimerGameEvent, TimerGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Timer>;
}
