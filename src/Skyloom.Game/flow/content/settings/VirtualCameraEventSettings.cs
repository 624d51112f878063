using com.qvx.statemachinegraph;
using Vestora.CameraSystem;
using Vestora.CustomGameEvents;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Asks for a camera. Without an event it does nothing.</summary>
public sealed class VirtualCameraEventSettings : AssetEventSetting<VirtualCameraIdAssetGameEvent, VirtualCameraIdAsset>
{
    protected override VirtualCameraIdAssetGameEvent? EventOf(in ContentCall call) => call.Asset<VirtualCameraIdAssetGameEvent>(0);
}
