/*
 * Holds the zoom tuning, which CameraZoom reads through its Settings at each fixed step, so a new
 * ZoomSpeed works at once. The setters go through Tuning.Set, which stores and announces a value
 * only if it is not about equal to the stored one.
 */
using System;
using CorviTeam.Core;

namespace Vestora.CameraSystem.Transformations;

/// <summary>The tuning of a pinch zoom.</summary>
public sealed class CameraZoomConfiguration
    : Configuration<CameraZoom, CameraZoomConfiguration, CameraZoomConfiguration.ConfigurationFields>
{
    public event Action<float>? OnZoomSpeedChanged;

    public event Action<float>? OnThresholdChanged;

    public float ZoomSpeed
    {
        get => data.ZoomSpeed;
        set => Tuning.Set(ref data.ZoomSpeed, value, OnZoomSpeedChanged);
    }

    public float Threshold
    {
        get => data.Threshold;
        set => Tuning.Set(ref data.Threshold, value, OnThresholdChanged);
    }

    public sealed class ConfigurationFields : Fields<CameraZoom>
    {
        public float Threshold = 0.01f;
        public float ZoomSpeed = 1;
    }
}
