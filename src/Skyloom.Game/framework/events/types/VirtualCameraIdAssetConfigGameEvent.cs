/*
 * Sends a camera's id together with the configuration for its blend, where
 * VirtualCameraIdAssetGameEvent sends the id alone. The caller, handle, reference and listener
 * follow the event's order, id first and configuration second.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Vestora.CameraSystem;

namespace com.QVX.GameEvents;

/// <summary>Asks for a virtual camera with the blend of a given configuration.</summary>
public sealed class VirtualCameraIdAssetConfigGameEvent : GameEvent2<VirtualCameraIdAsset, VirtualCameraConfig>
{
    public override string arg0label => "VirtualCameraIdAsset";

    public override string arg1label => "VirtualCameraConfig";
}

public sealed class VirtualCameraIdAssetConfigGameEventCaller
    : GameEvent2Caller<VirtualCameraIdAsset, VirtualCameraConfig, VirtualCameraIdAssetConfigGameEvent>;

public sealed class VirtualCameraIdAssetConfigGameEventHandle
    : GameEvent2Handle<VirtualCameraIdAsset, VirtualCameraConfig, VirtualCameraIdAssetConfigGameEvent>;

/// <summary>
/// Takes the event class first and then the two arguments, unlike the caller and handle, which end
/// with the event class.
/// </summary>
public sealed class VirtualCameraIdAssetConfigGameEventRef
    : GameEvent2Ref<VirtualCameraIdAssetConfigGameEvent, VirtualCameraIdAsset, VirtualCameraConfig>;

public sealed class VirtualCameraIdAssetConfigGameEventListener : GameEvent2Listener<
    VirtualCameraIdAsset, VirtualCameraConfig, VirtualCameraIdAssetConfigGameEvent, VirtualCameraIdAssetConfigGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<VirtualCameraIdAsset, VirtualCameraConfig>;
}
