/*
 * Init takes the first configuration once, and ChangeConfig replaces it afterwards; both go
 * through AssignConfig, which applies the field of view and listens for changes. The listener
 * lasts until destruction, so a disabled component still updates its camera.
 */
using CorviTeam.Core;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Keeps a virtual camera's field of view at that of its configuration.</summary>
public sealed class VirtualCameraConfigurationComponent
    : Component, IConfigurable<VirtualCameraConfigurationComponent, VirtualCameraConfig, VirtualCameraConfig.VirtualCameraFields>
{
    [Shorthand] private VirtualCameraConfig? config;
    [Serialized] private VirtualCamera? virtualCamera;

    public VirtualCameraConfig? Config => config;

    public bool Initialized { get; private set; }

    /// <summary>The camera on the same object, unless content names another.</summary>
    public VirtualCamera? GetVirtualCamera => virtualCamera ??= Get<VirtualCamera>();

    protected override void OnEnable() => Init(config);

    protected override void OnDestroy() => config?.OnFovChanged -= SetFOV;

    public void Init(VirtualCameraConfig? config)
    {
        if (config is null || Initialized)
            return;

        AssignConfig(config);
        Initialized = true;
    }

    public void ChangeConfig(VirtualCameraConfig? config)
    {
        // A change that comes before Init is dropped, and so is the configuration already in use.
        if (config is not null && config != this.config && Initialized)
            AssignConfig(config);
    }

    public void AssignConfig(VirtualCameraConfig config)
    {
        // The old configuration must be let go before the field is replaced, or it would go on
        // setting this camera. If it is not being listened to yet, the removal does nothing.
        this.config?.OnFovChanged -= SetFOV;
        this.config = config;
        // Applied directly, because OnFovChanged is raised only when the share is next set.
        SetFOV(config.FOV);
        config.OnFovChanged += SetFOV;
    }

    public void SetFOV(float newFOV) => GetVirtualCamera?.FieldOfView = newFOV;
}
