using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.FtueSystem;
using Skyloom.Engine.Content;
using ZAV.Common;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Holds when the save lists the tutorial step as completed, or when no step is given.</summary>
public sealed class FTUEStepsCompletedCondition : ConditionsAsset
{
    [Serialized] private QELUserDataAsset steps = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<FtueStep>("Step").Optional()];

    public override bool OnCheckCondition(in ContentCall call) =>
        call.Asset<FtueStep>(0) is not { } step || steps.completedFtueSteps.Contains(step.name);
}
