using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

/// <summary>A graph with one way in and one way out.</summary>
public abstract class GraphNodeInNodeOut<TNodeIn, TNodeOut> : GraphNodeIn<TNodeIn>
    where TNodeIn : SMNodeBase
    where TNodeOut : SMNodeBase
{
    [Serialized] private TNodeOut nodeOut = null!;

    public TNodeOut NodeOut => nodeOut;
}
