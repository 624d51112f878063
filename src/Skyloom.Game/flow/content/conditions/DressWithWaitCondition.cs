using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.PresetsSystem;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits until a character puts on the preset given.</summary>
public sealed class DressWithWaitCondition
    : WaitGameEvent2Condition<DressableEntityDressGameEvent, DressableEntityDressGameEventHandle, PresetObject, List<string>>
{
    // The uses whose last raise was their preset. The next raise, usually the preset's linked piece, must not undo the match.
    private readonly HashSet<(int, SMNodeBase, ISMPlayer)> _latched = [];

    public override IReadOnlyList<IContentParameter> Parameters { get; } = [EventParameter, ContentParameter.Asset<PresetGameItem>()];

    public override void EnterNode(in ContentCall call)
    {
        _latched.Remove(call.Use);
        base.EnterNode(call);
    }

    protected override bool EventReceived(in ContentCall call, DressableEntityDressGameEvent evt, PresetObject arg1, List<string> arg2) =>
        _latched.Remove(call.Use)
        || (call.Required<PresetGameItem>(1).GameItemID == arg1.PresetGameItem.GameItemID && _latched.Add(call.Use));
}
