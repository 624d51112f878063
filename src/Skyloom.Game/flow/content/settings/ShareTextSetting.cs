using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Puts a text, such as the name of the district to come back to, on the blackboard.</summary>
public sealed class ShareTextSetting : StateSettingAsset
{
    [Serialized] private RuntimeSharedData sharedData = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.String("Var Name"), ContentParameter.String("Text")];

    public override void EnterExecutionRange(in ContentCall call) => sharedData.SetValue(call.String(0), call.String(1));
}
