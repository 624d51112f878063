using com.QVX.Common;

namespace Vestora.CameraSystem;

/// <summary>The virtual cameras of the loaded scenes, by identity.</summary>
public sealed class VirtualCamerasRegisterer : AssetRegisterer<VirtualCameraRegistrationComponent, VirtualCameraIdAsset>;
