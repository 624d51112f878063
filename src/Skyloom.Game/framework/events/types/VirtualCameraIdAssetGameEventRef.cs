using Vestora.CameraSystem;
using Vestora.CustomGameEvents;

namespace com.QVX.Common.GameEvents;

/// <summary>Names a <see cref="VirtualCameraIdAssetGameEvent"/>.</summary>
public sealed class VirtualCameraIdAssetGameEventRef : GameEvent1Ref<VirtualCameraIdAssetGameEvent, VirtualCameraIdAsset>;
