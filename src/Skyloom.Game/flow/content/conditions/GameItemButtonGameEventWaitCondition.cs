using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using Vestora.Dressing;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event about the picker button given, or about any when none is.</summary>
public sealed class GameItemButtonGameEventWaitCondition
    : WaitGameEvent1Condition<GameItemButtonGameEvent, GameItemButtonGameEventHandle, QELPresetsScrollItem>
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [EventParameter, ContentParameter.Object<QELPresetsScrollItem>().Optional()];

    protected override bool EventReceived(in ContentCall call, GameItemButtonGameEvent evt, QELPresetsScrollItem arg1) =>
        call.Object<QELPresetsScrollItem>(1) is not { } button || button == arg1;
}
