using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.IndicatorTools;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>
/// Asks a picker to make a target of an item's button, so that an indicator can show it: the first of the items given whose press
/// would change something. An item that is already chosen, as when a client comes back in what she was last given, is passed over.
/// </summary>
public sealed class ScrollIndicatorSetting : StateSettingAsset
{
    [Serialized] private SceneActionReferenceListAsset _sceneActionList = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Asset<GenericScrollIndicatorGameEvent>(),
        ContentParameter.Asset<GenericScrollIDAsset>(),
        ContentParameter.Asset<IDAsset>().Repeated(),
    ];

    public override void EnterExecutionRange(in ContentCall call)
    {
        var scroll = call.Required<GenericScrollIDAsset>(1);
        var items = call.Assets<IDAsset>(from: 2);
        var picker = _sceneActionList.IsRegistered(scroll) ? _sceneActionList[scroll] as IScrollButtonTargets : null;
        if (items.FirstOrDefault(item => picker?.Offers(item) ?? false) is { } offered)
            call.Required<GenericScrollIndicatorGameEvent>(0).Raise(scroll, offered);
    }
}
