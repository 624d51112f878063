using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace com.qvx.statemachinegraph;

/// <summary>Stands between a state's condition port and the next node, and lets the player through when all its conditions hold.</summary>
public sealed class SMConditionsNode : SMNodeBase
{
    [Serialized] private List<ConditionData> conditions = [];
    [Serialized] private SMNodeBase? output;

    public override SMNodeBase? GetNode() => output;

    /// <summary>The entries are timed by the range of the port that leads here, not by their own.</summary>
    public bool CheckConditions(SMNode node, ISMPlayer player, TimeRangeData range, float time, float nTime)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].Check(CallAt(i, player, range, time, nTime)))
                return false;
        }

        return conditions.Count > 0;
    }

    public void Enter(ISMPlayer player, TimeRangeData range, float maxTime)
    {
        var inRange = range.IsInRange(player.Elapsed, player.Elapsed / maxTime);
        for (var i = 0; i < conditions.Count; i++)
            conditions[i].Enter(CallAt(i, player, range, 0, 0), inRange);
    }

    public void Exit(ISMPlayer player, TimeRangeData range, float time, float nTime)
    {
        for (var i = 0; i < conditions.Count; i++)
            conditions[i].Exit(CallAt(i, player, range, time, nTime));
    }

    private ContentCall CallAt(int index, ISMPlayer player, TimeRangeData range, float time, float nTime) =>
        new(index, this, player, conditions[index].values, range, time, nTime);
}
