/*
 * Passes the number in parameter 1 to the event in parameter 0 when the line's range is entered;
 * the event is required and throws if missing.
 */
using System.Collections.Generic;
using com.QVX.Common.CustomGameEvents;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event with a whole number.</summary>
public sealed class IntEventSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<IntGameEvent>(), ContentParameter.Int()];

    public override void EnterExecutionRange(in ContentCall call) => call.Required<IntGameEvent>(0).Raise(call.Int(1));
}
