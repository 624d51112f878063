/*
 * Gives a node a duration. GetNextNode leads to the exit once it has passed, and the step hooks
 * add the normalized time for overloads that subclasses override.
 */
using Skyloom.Engine.Content;

namespace com.qvx.statemachinegraph;

/// <summary>A node that is left through its exit once its time has run out.</summary>
public class SMTimeNode : SMNodeBase
{
    [Serialized] protected float _maxTime = 1;
    [Serialized] protected SMNodeBase? exit;

    public virtual bool HasTime => true;

    /// <summary>
    /// With _maxTime 2, exactly 2 seconds (ratio 1) stays and 2.5 (ratio 1.25) leaves; without an
    /// exit the player stays.
    /// </summary>
    public override SMNodeBase? GetNextNode(ISMPlayer player) => HasTime && player.Elapsed / _maxTime > 1 ? exit?.GetNode() : null;

    public override void FixedUpdateBeforeConditions(ISMPlayer player, float time) =>
        FixedUpdateBeforeConditions(player, time, time / _maxTime);

    public override void FixedUpdateAfterConditions(ISMPlayer player, float time) =>
        FixedUpdateAfterConditions(player, time, time / _maxTime);

    protected virtual void FixedUpdateBeforeConditions(ISMPlayer player, float time, float nTime)
    {
    }

    protected virtual void FixedUpdateAfterConditions(ISMPlayer player, float time, float nTime)
    {
    }
}
