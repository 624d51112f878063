using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event with a new list of all the assets that follow it.</summary>
public abstract class AssetListEventSetting<TEvt, TElement> : StateSettingAsset
    where TEvt : GameEvent1<List<TElement>>
    where TElement : Asset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<TEvt>(), ContentParameter.Asset<TElement>().Repeated()];

    public override void EnterExecutionRange(in ContentCall call) => call.Required<TEvt>(0).Raise(call.Assets<TElement>(from: 1));
}
