using Skyloom.Engine.Content;

namespace com.qvx.statemachinegraph.common;

/// <summary>Sends the player on to another node at its next step.</summary>
public sealed class SMGoToNode : SMNodeBase
{
    [Serialized, Shorthand] private SMNodeBase _node = null!;

    public override SMNodeBase? GetNextNode(ISMPlayer player) => _node;
}
