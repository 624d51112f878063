/*
 * Holds the zoom values between which LerpTargetMover slides its target, and announces changes to
 * them. Each setter hands its stored field by reference, with its event, to Tuning.Set, which
 * ignores a value about equal to the stored one. Otherwise it stores first and raises afterwards,
 * so a listener that reads the property sees the new value.
 */
using System;
using CorviTeam.Core;

namespace Vestora.CameraSystem.Transformations;

/// <summary>The stretch of the zoom over which a target slides.</summary>
public sealed class LerpTargetMoverConfiguration
    : Configuration<LerpTargetMover, LerpTargetMoverConfiguration, LerpTargetMoverConfiguration.ConfigurationFields>
{
    public event Action<float>? OnValueToStartChangingChanged;

    public event Action<float>? OnValueToStopChangingChanged;

    public event Action<float>? OnThresholdChanged;

    public event Action<float>? OnSpeedChanged;

    /// <summary>
    /// Keep this below ValueToStopChanging, since neither setter compares the two. A new value
    /// counts from the mover's next MoveTarget.
    /// </summary>
    public float ValueToStartChanging
    {
        get => data.ValueToStartChanging;
        set => Tuning.Set(ref data.ValueToStartChanging, value, OnValueToStartChangingChanged);
    }

    public float ValueToStopChanging
    {
        get => data.ValueToStopChanging;
        set => Tuning.Set(ref data.ValueToStopChanging, value, OnValueToStopChangingChanged);
    }

    public float Threshold
    {
        get => data.Threshold;
        set => Tuning.Set(ref data.Threshold, value, OnThresholdChanged);
    }

    public float Speed
    {
        get => data.Speed;
        set => Tuning.Set(ref data.Speed, value, OnSpeedChanged);
    }

    public sealed class ConfigurationFields : Fields<LerpTargetMover>
    {
        public float ValueToStartChanging = 0.5f;
        public float ValueToStopChanging = 1;
        public float Threshold = 0.001f;
        public float Speed = 10;
    }
}
