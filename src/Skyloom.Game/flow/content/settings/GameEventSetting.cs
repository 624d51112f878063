/*
 * Raises the event in parameter 0 when the line's time range is entered; an empty value or another
 * type of asset throws.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event without arguments.</summary>
public sealed class GameEventSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<GameEvent>()];

    public override void EnterExecutionRange(in ContentCall call) => call.Required<GameEvent>(0).Raise();
}
