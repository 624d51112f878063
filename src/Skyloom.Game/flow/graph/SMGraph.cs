using Skyloom.Engine.Graphs;

namespace com.qvx.statemachinegraph;

/// <summary>A state machine: nodes that a player walks through, one at a time.</summary>
public class SMGraph : NodeGraph;
