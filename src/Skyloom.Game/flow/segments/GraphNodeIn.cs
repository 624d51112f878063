using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

/// <summary>A graph with one way in.</summary>
public abstract class GraphNodeIn<TNodeIn> : SMGraph
    where TNodeIn : SMNodeBase
{
    [Serialized] private TNodeIn nodeIn = null!;

    public TNodeIn NodeIn => nodeIn;
}
