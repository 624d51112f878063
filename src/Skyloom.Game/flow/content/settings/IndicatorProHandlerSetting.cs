using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.IndicatorTools;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Asks an indicator handler to show or hide the indicator of a target.</summary>
public class IndicatorProHandlerSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<IndicatorHandlerGameEvent>(), ContentParameter.Asset<HandlerIDAsset>(), ContentParameter.Asset<IDAsset>()];

    public override void EnterExecutionRange(in ContentCall call) =>
        call.Required<IndicatorHandlerGameEvent>(0).Raise(call.Asset<HandlerIDAsset>(1)!, call.Asset<IDAsset>(2)!);
}
