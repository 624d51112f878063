using System.Collections.Generic;
using com.QVX.GameEvents;
using com.qvx.statemachinegraph;
using ZAV.Analytics;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Reports a step of the player's first minutes. Without an event it does nothing.</summary>
public sealed class AnalyticsOnBoardingStepEvtSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Asset<AnalyticsOnBoardingStepGameEvent>("Event").Optional(),
        ContentParameter.Asset<ZAVOnBoardingStep>("Step").Optional(),
    ];

    public override void EnterExecutionRange(in ContentCall call) =>
        call.Asset<AnalyticsOnBoardingStepGameEvent>(0)?.Raise(call.Asset<ZAVOnBoardingStep>(1)!);
}
