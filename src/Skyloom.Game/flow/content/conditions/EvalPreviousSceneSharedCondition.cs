using System.Collections.Generic;
using com.qvx.statemachinegraph;
using Vestora.Node;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>On a <see cref="PreviousSceneSharedNode"/>, holds when the player came from the district named.</summary>
public sealed class EvalPreviousSceneSharedCondition : ConditionsAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.String("Scene")];

    public override bool OnCheckCondition(in ContentCall call) =>
        call.Node is PreviousSceneSharedNode node && node.PreviousScene == call.String(0);
}
