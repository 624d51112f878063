using com.QVX.Common;

namespace Vestora.CameraSystem;

/// <summary>The identity by which a virtual camera is asked for.</summary>
public sealed class VirtualCameraIdAsset : IDAsset;
