/*
 * Binds a content line to a setting and drives it at each step. Read fills in the setting; Update
 * compares its range with the step's time and the player's flags, then calls the range entry if
 * due, one per-step hook, and the range exit if due.
 */
using Skyloom.Engine.Content;

namespace com.qvx.statemachinegraph;

/// <summary>A node's use of a setting.</summary>
public sealed class SettingData : ContentData, IContentReadable
{
    public StateSettingAsset? setting { get; private set; }

    protected override SMContentAsset? Content => setting;

    public void Read(ContentNode node, ContentReader reader)
    {
        var line = new ContentLine(node, reader);
        setting = ReadLine<StateSettingAsset>(line);
        if (!line.NamesContent)
            reader.Fault(node, "this line names no setting");
    }

    public void Update(in ContentCall call, SMNode.FixedUpdateExecute order)
    {
        if (setting is null)
            return;

        var inRange = call.Range.IsInRange(call.Time, call.NTime);
        // Taken before EnterRange, so that the exit below is judged by the state at the start of
        // this call.
        var wasInside = IsInside(call);
        var skipped = WasSkipped(call);
        // A skipped range gets both its entry and its exit within this one call.
        if (skipped || (inRange && !wasInside))
            EnterRange(call);

        var before = order == SMNode.FixedUpdateExecute.BeforeConditions;
        if (inRange && before)
            setting.OnExecuteUpdateBeforeFixedUpdate(call);
        else if (inRange)
            setting.OnExecuteUpdateAfterFixedUpdate(call);
        else if (before)
            setting.OnExecuteUpdateBeforeFixedUpdateOutside(call);
        else
            setting.OnExecuteUpdateAfterFixedUpdateOutside(call);

        if (skipped || (wasInside && !inRange))
            ExitRange(call);
    }

    protected override (bool[] Inside, bool[] Ever) FlagsOf(IContentPlayer player) => (player.settingsData, player.settingsDataAny);
}
