using System.Collections.Generic;
using com.QVX.Common.CustomGameEvents;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event to be raised with exactly the text given, or with any when none is.</summary>
public sealed class StringGameEventWaitCondition : WaitGameEvent1Condition<StringGameEvent, StringGameEventHandle, string>
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [EventParameter, ContentParameter.String().Optional()];

    protected override bool EventReceived(in ContentCall call, StringGameEvent evt, string arg1) =>
        call.String(1).Length == 0 || call.String(1) == arg1;
}
