/*
 * Binds the generic event, caller, handle and listener to System.Numerics.Vector3. A point and a
 * direction have the same type, so raiser and listener must agree on which is meant.
 */
using System.Numerics;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>An event that carries a point or a direction in space.</summary>
public sealed class Vector3GameEvent : GameEvent1<Vector3>;

public sealed class Vector3GameEventCaller : GameEvent1Caller<Vector3, Vector3GameEvent>;

public sealed class Vector3GameEventHandle : GameEvent1Handle<Vector3, Vector3GameEvent>;

public sealed class Vector3GameEventListener : GameEvent1Listener<Vector3, Vector3GameEvent, Vector3GameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Vector3>;
}
