/*
 * On entry, copies the string under DistrictSceneKey out of the shared data, then works as a state
 * that has conditions only. Enter clears the condition flags and enters the conditions,
 * GetNextNode leaves through the first one that holds, and Exit ends them and clears the flags
 * again. For a player that is not an IContentPlayer, only the string is copied and GetNextNode
 * gives null.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace Vestora.Node;

/// <summary>Remembers the district that the player came from, so that its conditions can choose the way back.</summary>
public sealed class PreviousSceneSharedNode : SMNodeBase
{
    public const string DistrictSceneKey = "CurrentDistrictScene";

    [Serialized] private RuntimeSharedData sharedData = null!;
    /// <summary>
    /// Sets no limit on the visit; it only scales seconds into normalized time.
    /// </summary>
    [Serialized] private float _maxTime = 1;
    [Serialized] private List<ConditionData> conditions = [];

    public string? PreviousScene { get; private set; }

    public override void Enter(ISMPlayer player)
    {
        // Read before the conditions are entered, so that they can already use it then.
        PreviousScene = sharedData.GetString(DistrictSceneKey);
        if (player is not IContentPlayer flags)
            return;

        flags.ClearFlags(0, conditions.Count);
        for (var i = 0; i < conditions.Count; i++)
        {
            // Exit skips the same entries, which keeps entering and leaving paired.
            if (conditions[i].to is not (null or SMConditionsNode))
                conditions[i].Enter(conditions[i].CallAt(i, this, player, player.Elapsed, player.Elapsed / _maxTime));
        }
    }

    public override SMNodeBase? GetNextNode(ISMPlayer player)
    {
        var chosen = player is IContentPlayer ? CheckConditions(player, player.Elapsed, player.Elapsed / _maxTime) : NoCondition;
        // CheckConditions picks only entries whose target is set, but GetNode can still give null,
        // which keeps the player here.
        return chosen == NoCondition ? null : conditions[chosen].to!.GetNode();
    }

    public override int CheckConditions(ISMPlayer player, float time, float nTime)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].to is not null && conditions[i].Check(conditions[i].CallAt(i, this, player, time, nTime)))
                return i;
        }

        return NoCondition;
    }

    public override void Exit(ISMPlayer? player, float time)
    {
        if (player is not IContentPlayer flags)
            return;

        for (var i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].to is not (null or SMConditionsNode))
                conditions[i].Exit(conditions[i].CallAt(i, this, player, time, time / _maxTime));
        }

        flags.ClearFlags(0, conditions.Count);
    }
}
