using com.qvx.statemachinegraph;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Vestora.CameraSystem;

/// <summary>A graph node that asks for a camera. It leaves when its own time is up, not when the blend is.</summary>
public sealed class ChangeCameraNode
    : SMTimeNode, IConfigurable<ChangeCameraNode, ChangeCameraNodeConfig, ChangeCameraNodeConfig.ChangeCameraFields>
{
    [Serialized] private ChangeCameraNodeConfig? config;
    [Serialized] private VirtualCameraIdAsset virtualCameraIdAsset = null!;

    /// <summary>A blend in place of the camera's own.</summary>
    [Serialized] private VirtualCameraConfig? _cameraConfig;

    public ChangeCameraNodeConfig? Config => config;

    public override void Enter(ISMPlayer player)
    {
        if (config is null)
            Log.Error($"{player} player in node {name} with config null");
        else if (_cameraConfig is null)
            config.Data.OnChangeVirtualCameraRequest.Raise(virtualCameraIdAsset);
        else
            config.Data.OnChangeVirtualCameraIdAssetConfig.Raise(virtualCameraIdAsset, _cameraConfig);
    }
}
