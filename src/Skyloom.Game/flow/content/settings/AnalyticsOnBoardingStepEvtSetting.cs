using com.QVX.GameEvents;
using com.qvx.statemachinegraph;
using ZAV.Analytics;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Reports a step of the player's first minutes. Without an event it does nothing.</summary>
public sealed class AnalyticsOnBoardingStepEvtSetting : AssetEventSetting<AnalyticsOnBoardingStepGameEvent, ZAVOnBoardingStep>
{
    protected override AnalyticsOnBoardingStepGameEvent? EventOf(in ContentCall call) => call.Asset<AnalyticsOnBoardingStepGameEvent>(0);
}
