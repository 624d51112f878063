/*
 * Carries an IndicatorTarget as the single argument of a game event, and closes the generic
 * caller, handle and listener over that argument so that each has a concrete type. The listener's
 * callbacks receive the same target.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>Tells that a target was activated, refreshed or deactivated.</summary>
public sealed class IndicatorTargetGameEvent : GameEvent1<IndicatorTarget>
{
    public override string arg0label => "target";
}

public sealed class IndicatorTargetGameEventCaller : GameEvent1Caller<IndicatorTarget, IndicatorTargetGameEvent>;

public sealed class IndicatorTargetGameEventHandle : GameEvent1Handle<IndicatorTarget, IndicatorTargetGameEvent>;

public sealed class IndicatorTargetGameEventListener
    : GameEvent1Listener<IndicatorTarget, IndicatorTargetGameEvent, IndicatorTargetGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<IndicatorTarget>;
}
