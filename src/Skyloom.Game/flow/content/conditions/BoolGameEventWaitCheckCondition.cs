using System.Collections.Generic;
using com.QVX.Common.CustomGameEvents;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event with a flag. It takes a flag as a parameter, but does not compare the two.</summary>
public sealed class BoolGameEventWaitCheckCondition : AnyRaiseWaitCondition<BoolGameEvent, BoolGameEventHandle, bool>
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [EventParameter, ContentParameter.Bool().Optional()];
}
