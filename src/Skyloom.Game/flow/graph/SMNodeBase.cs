using Skyloom.Engine.Graphs;

namespace com.qvx.statemachinegraph;

/// <summary>A node that a player can stand in. Times are seconds since the player entered it.</summary>
public abstract class SMNodeBase : GraphNode
{
    public const int NoCondition = -1;

    /// <summary>Asked at every step; null keeps the player here.</summary>
    public virtual SMNodeBase? GetNextNode(ISMPlayer player) => null;

    /// <summary>The index of the first condition that holds.</summary>
    public virtual int CheckConditions(ISMPlayer player, float time, float nTime) => NoCondition;

    /// <summary>Runs just before <see cref="Enter"/>.</summary>
    public virtual void SetNode(ISMPlayer player)
    {
    }

    public virtual void FixedUpdateBeforeConditions(ISMPlayer player, float time)
    {
    }

    public virtual void FixedUpdateAfterConditions(ISMPlayer player, float time)
    {
    }

    public virtual void Exit(ISMPlayer? player, float time)
    {
    }

    public virtual void Enter(ISMPlayer player)
    {
    }

    /// <summary>The node that a transition to this one really enters.</summary>
    public virtual SMNodeBase? GetNode() => this;
}
