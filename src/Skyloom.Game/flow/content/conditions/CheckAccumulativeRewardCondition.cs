/*
 * Compares whether the reward's coin amount is non-zero with a serialized flag, so with the flag
 * off the condition holds at zero coins.
 */
using com.qvx.statemachinegraph;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Tests whether coins are waiting to be collected.</summary>
public sealed class CheckAccumulativeRewardCondition : ConditionsAsset
{
    [Serialized] private Reward accumulativeReward = null!;
    [Serialized] private bool thereIsAcumulative;

    public override bool OnCheckCondition(in ContentCall call) => (accumulativeReward.Coins != 0) == thereIsAcumulative;
}
