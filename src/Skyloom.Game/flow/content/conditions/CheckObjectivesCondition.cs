using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event that finds the current client with at least one goal met.</summary>
public sealed class CheckObjectivesCondition : WaitGameEventCondition
{
    protected override bool EventReceived(in ContentCall call, GameEvent evt) =>
        ClientManager.Instance.CurrentClient is { IsDestroyed: false, CompletedGoals.Count: > 0 };
}
