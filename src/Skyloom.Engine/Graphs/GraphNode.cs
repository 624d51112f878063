using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphs;

/// <summary>
/// One node of a graph. Nodes are assets of their own and their output ports are fields that name other nodes, so a graph can be
/// spread over files and use bases and families like any other content.
/// </summary>
public abstract class GraphNode : Asset
{
    /// <summary>The graph that lists this node, once the assets are enabled.</summary>
    public NodeGraph? graph { get; internal set; }

    /// <summary>Runs when the node is loaded.</summary>
    protected virtual void Init()
    {
    }

    protected sealed override void OnEnable() => Init();
}
