/*
 * Raises the event in parameter 0 with a list of savable identities.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.RuntimeSavableSystem;
using Vestora.CustomGameEvents;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Saves or restores the places of the objects named.</summary>
public sealed class SavableIdsGameEventSetting : StateSettingAsset
{
    /// <summary>
    /// The last parameter repeats, so a line may name several identities. Assets collects them from
    /// index 1 on, and leaves out empty values and other types.
    /// </summary>
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Asset<SavableIdsGameEvent>("SavableIdsGameEvent"),
        ContentParameter.Asset<SavableIdAsset>("SavableIdAsset").Repeated(),
    ];

    public override void EnterExecutionRange(in ContentCall call) =>
        call.Required<SavableIdsGameEvent>(0).Raise(call.Assets<SavableIdAsset>(from: 1));
}
