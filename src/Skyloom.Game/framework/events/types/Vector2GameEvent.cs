using System.Numerics;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>An event that carries a point or a direction on the screen.</summary>
public sealed class Vector2GameEvent : GameEvent1<Vector2>;

public sealed class Vector2GameEventCaller : GameEvent1Caller<Vector2, Vector2GameEvent>;

public sealed class Vector2GameEventHandle : GameEvent1Handle<Vector2, Vector2GameEvent>;

public sealed class Vector2GameEventListener : GameEvent1Listener<Vector2, Vector2GameEvent, Vector2GameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Vector2>;
}
