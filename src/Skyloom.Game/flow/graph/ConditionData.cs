/*
 * Ties a condition asset to a port of a node and to a time range. Read fills it from a content
 * line; Check is then asked with the node's current time and says whether the condition holds.
 * Check also enters and leaves the range as time passes, using flags kept on the player.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace com.qvx.statemachinegraph;

/// <summary>A node's use of a condition, and the port that it opens.</summary>
public sealed class ConditionData : ContentData, IContentReadable
{
    public ConditionsAsset? condition { get; private set; }

    /// <summary>Where the port leads.</summary>
    public SMNodeBase? to { get; private set; }

    public bool IsLive => enabled && to is not null;

    protected override SMContentAsset? Content => condition;

    public void Read(ContentNode node, ContentReader reader)
    {
        var line = new ContentLine(node, reader, "to");
        condition = ReadLine<ConditionsAsset>(line);
        to = line.Read<SMNodeBase>("to");
        // A line with a port alone is accepted only if it leads to an SMConditionsNode; Check
        // answers false for it.
        if (!line.NamesContent && to is not SMConditionsNode)
            reader.Fault(node, "this line names no condition, and does not lead to an SMConditionsNode");

        if (TimeRangeData.IsInstant)
            reader.Fault(node, "a condition cannot be tied to an instant; use 'during'");
    }

    public bool Check(in ContentCall call)
    {
        if (condition is null)
            return false;

        if (call.Range.IsInstant)
        {
            Log.Error("ABSOLUTE or RELATIVE not allowed");
            return false;
        }

        var inRange = call.Range.IsInRange(call.Time, call.NTime);
        var inside = IsInside(call);
        // With a range from 1 to 2 and steps at 0.9, 1.1 and 2.3, the first is answered by
        // CheckConditionOutside, the second enters the range and checks, and the third checks once
        // more and leaves. A jump from 0.9 to 2.3 enters and checks at 2.3, and leaves at the next
        // step.
        if (WasSkipped(call) || (inRange && !inside))
        {
            EnterRange(call);
            return condition.OnCheckCondition(call);
        }

        if (!inRange && !inside)
            return condition.CheckConditionOutside(call);

        // Asked before ExitRange, so the condition gives its last answer while its range is still
        // open.
        var holds = condition.OnCheckCondition(call);
        if (!inRange)
            ExitRange(call);

        return holds;
    }

    protected override (bool[] Inside, bool[] Ever) FlagsOf(IContentPlayer player) => (player.conditionsData, player.conditionsDataAny);
}
