/*
 * Keeps the field of view as a share of the range from minFov to maxFov, and announces the
 * resulting angle when the share is set. VirtualCameraConfigurationComponent listens and passes
 * the angle to its camera.
 */
using System;
using CorviTeam.Core;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Core;

namespace Vestora.CameraSystem;

/// <summary>A virtual camera's field of view, and the blend by which the view reaches it.</summary>
public sealed class VirtualCameraConfig
    : Configuration<VirtualCameraConfigurationComponent, VirtualCameraConfig, VirtualCameraConfig.VirtualCameraFields>
{
    public event Action<float>? OnFovChanged;

    /// <summary>
    /// With minFov 40 and maxFov 60, a share of 0.25 gives 45.
    /// </summary>
    public float FOV => Maths.Lerp(data.minFov, data.maxFov, data.normalizedFOV);

    /// <summary>Setting it to zero changes nothing.</summary>
    public float NormalizedFOV
    {
        get => data.normalizedFOV;
        set
        {
            if (Maths.Approximately(value, 0))
                return;

            // Out-of-range values are cut, 1.5 to 1 and -0.2 to 0. The event carries the angle,
            // not the share, and is raised even if the share stays the same.
            data.normalizedFOV = Maths.Clamp01(value);
            OnFovChanged?.Invoke(FOV);
        }
    }

    public BlendDefinition DefaultBlend => data.m_DefaultBlend;

    public sealed class VirtualCameraFields : Fields<VirtualCameraConfigurationComponent>
    {
        public float normalizedFOV;
        public float minFov;
        public float maxFov;
        public BlendDefinition m_DefaultBlend = new();
    }
}
