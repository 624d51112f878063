using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.IndicatorTools;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Asks a picker to make a target of the button of one of its items, so that an indicator can show it.</summary>
public sealed class ScrollIndicatorSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<GenericScrollIndicatorGameEvent>(), ContentParameter.Asset<GenericScrollIDAsset>(), ContentParameter.Asset<IDAsset>()];

    public override void EnterExecutionRange(in ContentCall call) =>
        call.Required<GenericScrollIndicatorGameEvent>(0).Raise(call.Required<GenericScrollIDAsset>(1), call.Required<IDAsset>(2));
}
