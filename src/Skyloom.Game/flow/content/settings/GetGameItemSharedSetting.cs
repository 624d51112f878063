/*
 * Looks up a blackboard key when the line's range is entered, and logs the name of the item found.
 * Subclasses override OnGameItemGot to do other work with the same key and sharedData.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Logs the item that the blackboard holds under a key.</summary>
public class GetGameItemSharedSetting : StateSettingAsset
{
    [Serialized] protected RuntimeSharedData sharedData = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.String("Var Name")];

    public override void EnterExecutionRange(in ContentCall call) => OnGameItemGot(call);

    /// <summary>
    /// A value that is not a GameItem logs an empty text.
    /// </summary>
    protected virtual void OnGameItemGot(in ContentCall call) => Log.Info((sharedData.GetValue(call.String(0)) as GameItem)?.name ?? "");
}
