using CorviTeam.GameItems;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>The fill of a scroll: done when the new views are in place.</summary>
public sealed class ScrollAsyncOp : AsyncOp;
