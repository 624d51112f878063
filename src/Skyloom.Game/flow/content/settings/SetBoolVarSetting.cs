/*
 * Writes a flag through ContentCall.Variables, which casts the player to IGenericDataSave, so the
 * value belongs to the player running the graph and not to GlobalDataSave.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Sets a flag among the player's own variables.</summary>
public sealed class SetBoolVarSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<IDAsset>(), ContentParameter.Bool()];

    public override void EnterExecutionRange(in ContentCall call) => call.Variables.SetValue(call.Required<IDAsset>(0), call.Bool(1));
}
