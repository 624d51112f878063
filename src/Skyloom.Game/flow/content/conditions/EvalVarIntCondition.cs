using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Holds when the global number kept under an identity's name equals the one given.</summary>
public sealed class EvalVarIntCondition : ConditionsAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<IDAsset>(), ContentParameter.Int()];

    public override bool OnCheckCondition(in ContentCall call) => GlobalDataSave.Instance.GetInt(call.Required<IDAsset>(0)) == call.Int(1);
}
