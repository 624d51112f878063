/*
 * Gives camera nodes a shared pair of events, of which ChangeCameraNode raises just one on
 * entering.
 */
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using CorviTeam.Core;

namespace Vestora.CameraSystem;

/// <summary>The two events through which camera nodes make their requests.</summary>
public sealed class ChangeCameraNodeConfig
    : UniqueConfiguration<ChangeCameraNode, ChangeCameraNodeConfig, ChangeCameraNodeConfig.ChangeCameraFields>
{
    public sealed class ChangeCameraFields : Fields<ChangeCameraNode>
    {
        public VirtualCameraIdAssetGameEventRef OnChangeVirtualCameraRequest = new();
        /// <summary>
        /// Raised in place of the plain request when the node has a VirtualCameraConfig of its own,
        /// which then travels with the camera's identity.
        /// </summary>
        public VirtualCameraIdAssetConfigGameEventRef OnChangeVirtualCameraIdAssetConfig = new();
    }
}
