/*
 * Closes the generic one-argument event types over ZAVOnBoardingStep, adding no logic beyond the
 * argument's label. AnalyticsBroadcaster listens through two handles of the same type, one for
 * starts and one for finishes, so the event's argument does not tell which of the two happened.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using ZAV.Analytics;

namespace com.QVX.GameEvents;

/// <summary>A step of the tutorial has started or finished.</summary>
public sealed class AnalyticsOnBoardingStepGameEvent : GameEvent1<ZAVOnBoardingStep>
{
    public override string arg0label => "step";
}

public sealed class AnalyticsOnBoardingStepGameEventCaller : GameEvent1Caller<ZAVOnBoardingStep, AnalyticsOnBoardingStepGameEvent>;

public sealed class AnalyticsOnBoardingStepGameEventHandle : GameEvent1Handle<ZAVOnBoardingStep, AnalyticsOnBoardingStepGameEvent>;

public sealed class AnalyticsOnBoardingStepGameEventRef : GameEvent1Ref<AnalyticsOnBoardingStepGameEvent, ZAVOnBoardingStep>;

public sealed class AnalyticsOnBoardingStepGameEventListener
    : GameEvent1Listener<ZAVOnBoardingStep, AnalyticsOnBoardingStepGameEvent, AnalyticsOnBoardingStepGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<ZAVOnBoardingStep>;
}
