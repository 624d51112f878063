/*
 * Closes the generic two-argument event types over a position and a number. Pinches and rotations
 * both raise this type, and the payload does not say which: 2 is a doubling from the one and two
 * degrees from the other.
 */
using System.Numerics;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.Common.CustomGameEvents;

/// <summary>A pinch or a rotation: its focus, and its scale factor or its degrees.</summary>
public sealed class Vector2FloatGameEvent : GameEvent2<Vector2, float>
{
    public override string arg0label => "position";

    public override string arg1label => "number";
}

public sealed class Vector2FloatGameEventCaller : GameEvent2Caller<Vector2, float, Vector2FloatGameEvent>;

public sealed class Vector2FloatGameEventHandle : GameEvent2Handle<Vector2, float, Vector2FloatGameEvent>;

public sealed class Vector2FloatGameEventListener
    : GameEvent2Listener<Vector2, float, Vector2FloatGameEvent, Vector2FloatGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Vector2, float>;
}
