/*
 * Fixes the one-argument event family to float.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>An event that carries a number.</summary>
public sealed class FloatGameEvent : GameEvent1<float>;

public sealed class FloatGameEventCaller : GameEvent1Caller<float, FloatGameEvent>;

/// <summary>
/// Callbacks are of type Action&lt;float&gt;; keep the same delegate for removal, since a new
/// lambda won't match the added one.
/// </summary>
public sealed class FloatGameEventHandle : GameEvent1Handle<float, FloatGameEvent>;

public sealed class FloatGameEventListener : GameEvent1Listener<float, FloatGameEvent, FloatGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<float>;
}
