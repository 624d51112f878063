/*
 * Binds the generic two-argument event types to a pair of strings, so that callers, handles,
 * references and listeners all agree on one concrete event.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.GameEvents;

/// <summary>Reports that the player went from one place to another.</summary>
public sealed class AnalyticsNavigationGameEvent : GameEvent2<string, string>
{
    /// <summary>
    /// Both arguments are strings, so the compiler can't catch a swap: the origin goes first, the
    /// destination second.
    /// </summary>
    public override string arg0label => "locationFrom";

    public override string arg1label => "locationTo";
}

public sealed class AnalyticsNavigationGameEventCaller : GameEvent2Caller<string, string, AnalyticsNavigationGameEvent>;

public sealed class AnalyticsNavigationGameEventHandle : GameEvent2Handle<string, string, AnalyticsNavigationGameEvent>;

public sealed class AnalyticsNavigationGameEventRef : GameEvent2Ref<AnalyticsNavigationGameEvent, string, string>;

public sealed class AnalyticsNavigationGameEventListener
    : GameEvent2Listener<string, string, AnalyticsNavigationGameEvent, AnalyticsNavigationGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<string, string>;
}
