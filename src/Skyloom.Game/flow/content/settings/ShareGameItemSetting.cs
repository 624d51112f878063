/*
 * Stores an item under a blackboard key, then lets the base class log it.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.GameItems;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Puts an item on the blackboard.</summary>
public sealed class ShareGameItemSetting : GetGameItemSharedSetting
{
    /// <summary>
    /// The item is optional; left out, null is stored under the key.
    /// </summary>
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.String("Var Name"), ContentParameter.Asset<GameItem>("GameItem").Optional()];

    protected override void OnGameItemGot(in ContentCall call)
    {
        sharedData.SetValue(call.String(0), call.Asset<GameItem>(1));
        // Must follow the write, since the base class reads the key back.
        base.OnGameItemGot(call);
    }
}
