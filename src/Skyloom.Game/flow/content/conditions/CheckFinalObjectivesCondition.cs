using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Tests whether there is a current client with at least one goal met.</summary>
public sealed class CheckFinalObjectivesCondition : ConditionsAsset
{
    [Serialized] private bool stateFinal;

    public override bool OnCheckCondition(in ContentCall call) =>
        (ClientManager.Instance.CurrentClient is { IsDestroyed: false, CompletedGoals.Count: > 0 }) == stateFinal;
}
