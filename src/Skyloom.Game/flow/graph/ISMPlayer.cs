using Skyloom.Engine.Core;

namespace com.qvx.statemachinegraph;

/// <summary>What nodes and their content see of the player that runs them.</summary>
public interface ISMPlayer
{
    SMNodeBase? currentNode { get; set; }

    /// <summary>The game time at which the current node was entered.</summary>
    float nodeInitTime { get; set; }

    float Elapsed => Clock.Time - nodeInitTime;

    void Play();

    void SetNode(SMNodeBase? node);
}
