/*
 * Raises a camera event when the line's range is entered, if the line names one.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using Vestora.CameraSystem;
using Vestora.CustomGameEvents;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Asks for a camera. Without an event it does nothing.</summary>
public sealed class VirtualCameraEventSettings : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Asset<VirtualCameraIdAssetGameEvent>("VCHandleGameEvent").Optional(),
        ContentParameter.Asset<VirtualCameraIdAsset>("VCamera IDAsset").Optional(),
    ];

    /// <summary>
    /// The camera is optional too: an event without one is still raised, with null, so its
    /// listeners have to accept that.
    /// </summary>
    public override void EnterExecutionRange(in ContentCall call) =>
        call.Asset<VirtualCameraIdAssetGameEvent>(0)?.Raise(call.Asset<VirtualCameraIdAsset>(1)!);
}
