using com.qvx.statemachinegraph;

namespace com.QVX.UISystem;

/// <summary>The graph that a window handler plays.</summary>
public sealed class UIGraph : SMGraph;
