/*
 * Writes a number under a text key in GlobalDataSave, which is reached through its single Instance
 * and so does not depend on the player running the graph.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Sets a whole number in the global store.</summary>
public sealed class SetValueGlobalSaveData : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.String(), ContentParameter.Int()];

    public override void EnterExecutionRange(in ContentCall call) => GlobalDataSave.Instance.SetValue(call.String(0), call.Int(1));
}
