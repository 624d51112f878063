/*
 * Closes the generic two-argument event types over a position and a flag. TapGestureController
 * raises the event with the tap's focus and true when its hit list holds at least one Touchable.
 */
using System.Numerics;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>A tap: where it was, and whether something touchable was under it.</summary>
public sealed class Vector2BoolGameEvent : GameEvent2<Vector2, bool>;

public sealed class Vector2BoolGameEventCaller : GameEvent2Caller<Vector2, bool, Vector2BoolGameEvent>;

public sealed class Vector2BoolGameEventHandle : GameEvent2Handle<Vector2, bool, Vector2BoolGameEvent>;

public sealed class Vector2BoolGameEventListener
    : GameEvent2Listener<Vector2, bool, Vector2BoolGameEvent, Vector2BoolGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Vector2, bool>;
}
