/*
 * Closes the generic one-argument event types over ScreenOrientation. SystemEventsHandler compares
 * the orientation at each update and raises the event when it differs, which includes its first
 * update, so the starting orientation is announced without any rotation.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace com.QVX.Common.GameEvents;

/// <summary>Announces the screen's orientation.</summary>
public sealed class ScreenOrientationChangeGameEvent : GameEvent1<ScreenOrientation>
{
    public override string arg0label => "Orientation";
}

public sealed class ScreenOrientationChangeGameEventCaller : GameEvent1Caller<ScreenOrientation, ScreenOrientationChangeGameEvent>;

public sealed class ScreenOrientationChangeGameEventHandle : GameEvent1Handle<ScreenOrientation, ScreenOrientationChangeGameEvent>;

public sealed class ScreenOrientationChangeGameEventListener
    : GameEvent1Listener<ScreenOrientation, ScreenOrientationChangeGameEvent, ScreenOrientationChangeGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<ScreenOrientation>;
}
