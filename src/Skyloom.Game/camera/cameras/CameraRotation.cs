/*
 * Adds up rotate gestures into an angle relative to the heading that the rig has in OnStart, and
 * writes the sum as its turn about Y. The listener stays from creation to destruction.
 */
using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Content;

namespace Vestora.CameraSystem.Transformations;

/// <summary>Turns a rig about the vertical with the rotate gesture.</summary>
public sealed class CameraRotation
    : ConfiguredComponent<CameraRotation, CameraRotationConfiguration, CameraRotationConfiguration.ConfigurationFields>
{
    [Serialized] private Vector2FloatGameEventHandle OnRotationRegistered = new();

    private float currentRotation;
    private float initialRotation;

    protected override void OnCreate() => OnRotationRegistered.AddEventListener(Rotate);

    protected override void OnStart() => initialRotation = Transform.EulerAngles.Y;

    protected override void OnDestroy() => OnRotationRegistered.RemoveEventListener(Rotate);

    public void Rotate(Vector2 middlePoint, float degrees)
    {
        currentRotation += Settings.RotationSpeed * degrees;
        // The sum is clamped and stored, so overshoot is forgotten: at a limit of 30, turning on
        // by 20 and back by 5 ends at 25.
        if (Settings.Limited)
            currentRotation = Settings.Limits.Clamp(currentRotation);
        // X and Z are written as 0, so any tilt of the rig is lost.
        Transform.EulerAngles = new Vector3(0, currentRotation + initialRotation, 0);
    }
}
