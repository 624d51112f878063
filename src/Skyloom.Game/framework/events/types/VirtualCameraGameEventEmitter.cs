using com.QVX.Common.GameEvents;
using Vestora.CameraSystem;

namespace Vestora.CustomGameEvents;

/// <summary>Asks for a virtual camera from a timeline.</summary>
public sealed class VirtualCameraGameEventEmitter : GameEvent1Marker<VirtualCameraIdAssetGameEvent, VirtualCameraIdAsset>;
