/*
 * Fixes the one-argument event family to bool, keeping the inherited argument label.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>An event that carries a yes or a no.</summary>
public sealed class BoolGameEvent : GameEvent1<bool>;

public sealed class BoolGameEventCaller : GameEvent1Caller<bool, BoolGameEvent>;

public sealed class BoolGameEventHandle : GameEvent1Handle<bool, BoolGameEvent>;

/// <summary>
/// References take the event type first, while callers and handles take it last; the base's
/// constraint rejects a swapped pair.
/// </summary>
public sealed class BoolGameEventRef : GameEvent1Ref<BoolGameEvent, bool>;

public sealed class BoolGameEventListener : GameEvent1Listener<bool, BoolGameEvent, BoolGameEventListener.BoolUEvent>
{
    public sealed class BoolUEvent : CallbackList<bool>;
}
