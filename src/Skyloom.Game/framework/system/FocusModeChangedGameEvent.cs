/*
 * Closes the generic one-argument event types over AppFocusMode. SystemEventsHandler raises the
 * event only when the combined mode differs from the last one, so losing focus during a pause does
 * not announce PAUSED again.
 */
using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Announces that the application gained or lost focus, or was paused.</summary>
public sealed class FocusModeChangedGameEvent : GameEvent1<AppFocusMode>
{
    public override string arg0label => "Focus";
}

public sealed class FocusModeChangedGameEventCaller : GameEvent1Caller<AppFocusMode, FocusModeChangedGameEvent>;

public sealed class FocusModeChangedGameEventHandle : GameEvent1Handle<AppFocusMode, FocusModeChangedGameEvent>;

public sealed class FocusModeChangedGameEventListener
    : GameEvent1Listener<AppFocusMode, FocusModeChangedGameEvent, FocusModeChangedGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<AppFocusMode>;
}
