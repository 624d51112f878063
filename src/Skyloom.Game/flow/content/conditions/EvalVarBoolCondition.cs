using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Holds when a flag among the player's own variables has the value given.</summary>
public sealed class EvalVarBoolCondition : ConditionsAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<IDAsset>(), ContentParameter.Bool()];

    public override bool OnCheckCondition(in ContentCall call) => call.Variables.GetBool(call.Required<IDAsset>(0)) == call.Bool(1);
}
