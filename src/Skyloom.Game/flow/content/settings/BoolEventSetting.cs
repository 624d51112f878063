/*
 * Raises the event with the flag on entering the execution range; neither parameter is marked
 * optional, so a graph has to supply both.
 */
using System.Collections.Generic;
using com.QVX.Common.CustomGameEvents;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event with true or false.</summary>
public sealed class BoolEventSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<BoolGameEvent>(), ContentParameter.Bool()];

    public override void EnterExecutionRange(in ContentCall call) => call.Required<BoolGameEvent>(0).Raise(call.Bool(1));
}
