using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.GameItems;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event with a new list of the tags that follow it.</summary>
public sealed class TagsSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<TagsGameEvent>(), ContentParameter.Asset<TagAsset>().Repeated()];

    public override void EnterExecutionRange(in ContentCall call) => call.Required<TagsGameEvent>(0).Raise(call.Assets<TagAsset>(from: 1));
}
