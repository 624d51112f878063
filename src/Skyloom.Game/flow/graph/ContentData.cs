/*
 * Holds what settings and conditions have in common: parameters, a time range and the calls that
 * enter and leave the node and the range. A content asset may serve many nodes and players, so the
 * progress of a use lives in two flag arrays on the player, indexed by ContentIdx. Enter opens the
 * node and perhaps the range, EnterRange and ExitRange move between the two states, and Exit
 * closes whatever is open.
 */
using com.QVX.Common;

namespace com.qvx.statemachinegraph;

/// <summary>One line of a node: a setting or a condition, with its parameters and its time range.</summary>
public abstract class ContentData
{
    public bool enabled { get; private set; } = true;

    public ValueData[] values { get; private set; } = [];

    public TimeRangeData TimeRangeData { get; private set; } = new();

    protected abstract SMContentAsset? Content { get; }

    public ContentCall CallAt(int index, SMNodeBase node, ISMPlayer player, float time, float nTime) =>
        new(index, node, player, values, TimeRangeData, time, nTime);

    public void Enter(in ContentCall call) => Enter(call, call.Range.IsInRange(call.Time, call.NTime));

    /// <summary>
    /// EnterNode comes before the range is entered, so an asset can prepare there what
    /// EnterExecutionRange needs.
    /// </summary>
    public void Enter(in ContentCall call, bool inRange)
    {
        if (Content is null)
            return;

        Content.EnterNode(call);
        if (inRange)
            EnterRange(call);
    }

    public void Exit(in ContentCall call)
    {
        if (Content is null)
            return;

        // A range that is still open is closed before ExitNode, so an entered range is also left
        // when the node ends early.
        if (IsInside(call))
            ExitRange(call);

        Content.ExitNode(call);
    }

    /// <summary>
    /// Inside is true while the range is open. Ever turns true at the first entry and stays so on
    /// leaving, which keeps WasSkipped from entering a finished range again.
    /// </summary>
    protected abstract (bool[] Inside, bool[] Ever) FlagsOf(IContentPlayer player);

    protected bool IsInside(in ContentCall call) => Flags(call).Inside[call.ContentIdx];

    /// <summary>The whole range fell between two steps. It is entered all the same, so that nothing is missed on a slow frame.</summary>
    protected bool WasSkipped(in ContentCall call) =>
        call.Range.IsHigherTanRange(call.Time, call.NTime) && !Flags(call).Ever[call.ContentIdx];

    protected void EnterRange(in ContentCall call)
    {
        var (inside, ever) = Flags(call);
        // Both flags are set before the hook runs, so a hook that throws does not make the range
        // count as unentered.
        inside[call.ContentIdx] = ever[call.ContentIdx] = true;
        Content!.EnterExecutionRange(call);
    }

    protected void ExitRange(in ContentCall call)
    {
        Flags(call).Inside[call.ContentIdx] = false;
        Content!.ExitExecutionRange(call);
    }

    private protected T? ReadLine<T>(ContentLine line)
        where T : SMContentAsset
    {
        // The content is read first, because its Parameters decide how the values are read.
        // Without content there are no values, but the flag and the range are still read.
        var content = line.ReadContent<T>();
        enabled = line.Read("enabled", true);
        values = content is null ? [] : line.ReadValues(content);
        TimeRangeData = line.ReadRange();
        return content;
    }

    private (bool[] Inside, bool[] Ever) Flags(in ContentCall call) => FlagsOf((IContentPlayer)call.Player);
}
