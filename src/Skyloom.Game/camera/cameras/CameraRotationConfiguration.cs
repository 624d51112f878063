using CorviTeam.Core;
using Skyloom.Engine.Core;

namespace Vestora.CameraSystem.Transformations;

/// <summary>How fast and how far a rig turns.</summary>
public sealed class CameraRotationConfiguration
    : Configuration<CameraRotation, CameraRotationConfiguration, CameraRotationConfiguration.ConfigurationFields>
{
    public sealed class ConfigurationFields : Fields<CameraRotation>
    {
        public AngleLimits Limits = new();
        public float RotationSpeed = 1;
        public bool Limited;
    }

    /// <summary>Degrees either side of the way that the rig first faced.</summary>
    public sealed class AngleLimits
    {
        public float min;
        public float max;

        public float Clamp(float value) => Maths.Clamp(value, min, max);
    }
}
