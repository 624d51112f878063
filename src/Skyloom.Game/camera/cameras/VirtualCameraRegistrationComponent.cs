/*
 * Puts the virtual camera at the resting priority the first time it is enabled with both a
 * register list and an identity. If either is absent nothing is set, and the next enabling tries
 * again.
 */
using com.QVX.Common;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;

namespace Vestora.CameraSystem;

/// <summary>Lets the camera manager find a virtual camera while it is enabled.</summary>
public sealed class VirtualCameraRegistrationComponent
    : RegisteredComponent<VirtualCamerasRegisterer, VirtualCameraRegistrationComponent, VirtualCameraIdAsset>
{
    [Serialized] private VirtualCamera virtualCamera = null!;

    private bool initialized;

    public VirtualCamera GetVirtualCamera => virtualCamera;

    protected override bool CanRegister => _registerList is not null && _referenceID is not null;

    public void Init()
    {
        if (initialized)
            return;

        // Done once, so that enabling the component again does not take away a priority the camera
        // has been given since.
        virtualCamera.Priority = CameraManager.RestingPriority;
        initialized = true;
    }

    protected override void HandleOnEnable()
    {
        if (CanRegister)
            Init();
    }
}
