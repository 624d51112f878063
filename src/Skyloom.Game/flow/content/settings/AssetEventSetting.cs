/*
 * Lets a subclass supply just the event and asset types: on entry, the first parameter is raised
 * with the second.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event with one asset as its argument.</summary>
public abstract class AssetEventSetting<TEvt, TArgument> : StateSettingAsset
    where TEvt : GameEvent1<TArgument>
    where TArgument : Asset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<TEvt>(), ContentParameter.Asset<TArgument>().Optional()];

    /// <summary>
    /// The exclamation mark only quiets the compiler: with no asset given, listeners receive null.
    /// </summary>
    public override void EnterExecutionRange(in ContentCall call) => call.Required<TEvt>(0).Raise(call.Asset<TArgument>(1)!);
}
