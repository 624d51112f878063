/*
 * Carries a camera's id both for requests and for arrivals. The argument is alike in both uses, so
 * the particular event raised has to tell them apart. VirtualCameraGameEventEmitter is bound to
 * this same event class for timelines.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Vestora.CameraSystem;

namespace Vestora.CustomGameEvents;

/// <summary>Asks for a virtual camera, or tells that the view has reached it.</summary>
public sealed class VirtualCameraIdAssetGameEvent : GameEvent1<VirtualCameraIdAsset>
{
    public override string arg0label => "virtualCameraId";
}

public sealed class VirtualCameraIdAssetGameEventCaller : GameEvent1Caller<VirtualCameraIdAsset, VirtualCameraIdAssetGameEvent>;

public sealed class VirtualCameraIdAssetGameEventHandle : GameEvent1Handle<VirtualCameraIdAsset, VirtualCameraIdAssetGameEvent>;

public sealed class VirtualCameraIdAssetGameEventListener
    : GameEvent1Listener<VirtualCameraIdAsset, VirtualCameraIdAssetGameEvent, VirtualCameraIdAssetGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<VirtualCameraIdAsset>;
}
