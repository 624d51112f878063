using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.FtueSystem;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Holds exactly when it is given no step, which makes it the graphs' unconditional way out.</summary>
public sealed class CurrentStepCondition : ConditionsAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<FtueStep>("Step").Optional()];

    public override bool OnCheckCondition(in ContentCall call) => call.Asset<FtueStep>(0) is null;
}
