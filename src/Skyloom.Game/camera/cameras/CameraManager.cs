/*
 * Switches between registered virtual cameras by lowering the priority of one and raising that of
 * the other, then raises isBlendComplete once the blend's time has passed. Requests arrive as
 * events with an id and perhaps a config, are looked up in the registerer and end in
 * ChangeVirtualCamera, which starts the routine that waits and announces. Other code can also read
 * the current virtual camera and the assigned cameras here.
 */
using System.Collections;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.GameEvents;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Vestora.CustomGameEvents;

namespace Vestora.CameraSystem;

/// <summary>Makes the requested virtual camera live, and tells when the view has reached it.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    public const int RestingPriority = 0;
    public const int LivePriority = 10;

    [Serialized] private VirtualCameraIdAssetGameEventHandle OnChangeVirtualCameraRequest = new();
    [Serialized] private VirtualCameraIdAssetConfigGameEventHandle OnChangeVirtualCameraIdAssetConfig = new();
    [Serialized] private VirtualCameraIdAssetGameEventRef isBlendComplete = new();
    [Serialized] private VirtualCamerasRegisterer? virtualCamerasRegistered;
    [Serialized] private CameraBrain brain = null!;
    [Serialized] private Camera? photoCamera;
    [Serialized] private Camera? _photoStudioCamera;
    [Serialized] private Camera? mainCamera;

    /// <summary>
    /// May still refer to a destroyed camera, so read it through CurrentVirtualCamera.
    /// </summary>
    private VirtualCameraRegistrationComponent? currentVirtualCamera;

    /// <summary>None at the start, and once the camera has gone with its scene.</summary>
    public VirtualCameraRegistrationComponent? CurrentVirtualCamera => currentVirtualCamera.IsAlive() ? currentVirtualCamera : null;

    public VirtualCamera? GetCurrentVirtualCamera => CurrentVirtualCamera?.GetVirtualCamera;

    public Camera? getMainCamera => mainCamera;

    public Camera? getPhotoCamera => photoCamera;

    public Camera? GetPhotoStudio => _photoStudioCamera;

    protected override void OnSingletonCreated()
    {
        // Paired with OnDestroy and not with enabling, so the subscriptions last as long as the
        // object.
        OnChangeVirtualCameraRequest.AddEventListener(TryToChangeVirtualCamera);
        OnChangeVirtualCameraIdAssetConfig.AddEventListener(TryToChangeVirtualCameraConfig);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnChangeVirtualCameraRequest.RemoveEventListener(TryToChangeVirtualCamera);
        OnChangeVirtualCameraIdAssetConfig.RemoveEventListener(TryToChangeVirtualCameraConfig);
    }

    public void TryToChangeVirtualCamera(VirtualCameraIdAsset? virtualCameraId) => TryToChangeVirtualCameraConfig(virtualCameraId, null);

    public void TryToChangeVirtualCameraConfig(VirtualCameraIdAsset? virtualCameraId, VirtualCameraConfig? config)
    {
        // A null id, a missing registerer or an id without a camera drops the request, and nothing
        // is announced.
        if (virtualCameraId is null || virtualCamerasRegistered?[virtualCameraId] is not { } camera)
            return;

        // Asking for the current camera changes no priority and leaves config unused; the
        // announcement is made within this call.
        if (CurrentVirtualCamera == camera)
            isBlendComplete.Raise(virtualCameraId);
        else
            ChangeVirtualCamera(camera, config);
    }

    public void ChangeVirtualCamera(VirtualCameraRegistrationComponent camera, VirtualCameraConfig? config)
    {
        // Lowered before the new camera is raised, so that the two do not compete at LivePriority.
        // A camera that is gone is skipped.
        GetCurrentVirtualCamera?.Priority = RestingPriority;
        currentVirtualCamera = camera;
        // The config of the request wins over the one on the camera. With neither, the brain keeps
        // the blend of an earlier change. This comes before the new priority so that the switch
        // uses it.
        if ((config ?? camera.Get<VirtualCameraConfigurationComponent>()?.Config) is { } settings)
            brain.DefaultBlend = settings.DefaultBlend;
        camera.GetVirtualCamera.Priority = LivePriority;
        // A camera without an id still goes live, but there is nothing to announce.
        if (camera.referenceID is { } id)
            StartRoutine(AnnounceOnceChosen(id));
    }

    /// <summary>Announces the current camera when the blend that is running has had its time. Without a blend it does nothing.</summary>
    public void BlendComplete()
    {
        if (CurrentVirtualCamera?.referenceID is { } id && brain.IsBlending)
            StartRoutine(AnnounceAfterBlend(id));
    }

    public void FindCurrentVirtualCamera()
    {
        // Adopts the registered camera with the highest priority without changing any. On a tie
        // the first one stays, and with none registered the current camera is kept.
        var best = int.MinValue;
        foreach (var camera in virtualCamerasRegistered?.Registered ?? [])
        {
            if (camera.GetVirtualCamera.Priority > best)
                (best, currentVirtualCamera) = (camera.GetVirtualCamera.Priority, camera);
        }
    }

    // Whoever asked waits for the announcement, so it is made for a cut too, and for a camera that was already in view.
    private IEnumerator AnnounceOnceChosen(VirtualCameraIdAsset id)
    {
        // Gives the brain the rest of the frame to react to the new priority, since the blend's
        // time is read right after this.
        yield return Wait.EndOfFrame;
        yield return AnnounceAfterBlend(id);
    }

    private IEnumerator AnnounceAfterBlend(VirtualCameraIdAsset id)
    {
        // The time is read once, and the full length is waited from here; no blend means 0
        // seconds. The id is the one given at the start, whichever camera is current by then.
        yield return Wait.Seconds(brain.ActiveBlend?.Time ?? 0);
        isBlendComplete.Raise(id);
    }
}
