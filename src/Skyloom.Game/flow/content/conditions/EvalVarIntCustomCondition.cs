using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Holds when the global number kept under a key equals the one given.</summary>
public sealed class EvalVarIntCustomCondition : ConditionsAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.String(), ContentParameter.Int()];

    public override bool OnCheckCondition(in ContentCall call) => GlobalDataSave.Instance.GetInt(call.String(0)) == call.Int(1);
}
