/*
 * Links each listed node back to its graph on enabling, and lets the content check report nodes
 * that two graphs share.
 */
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphs;

/// <summary>Names the nodes that belong together, usually by a pattern such as <c>Main_*</c>.</summary>
public abstract class NodeGraph : Asset, IContentChecked
{
    [Serialized, Shorthand] private List<GraphNode> _nodes = [];

    public void Check(ContentCheck check)
    {
        // Stopping at this graph compares each pair once, from the later graph's side, and never a
        // graph with itself.
        foreach (var other in check.All<NodeGraph>().TakeWhile(earlier => earlier != this))
        {
            foreach (var node in _nodes.Where(other._nodes.Contains))
                check.Fault($"the node '{node.name}' already belongs to the graph '{other.name}'");
        }
    }

    protected override void OnEnable()
    {
        foreach (var node in _nodes)
            node.graph = this;
    }
}
