using CorviTeam.Core;
using Skyloom.Engine.Core;

namespace Vestora.CameraSystem.Transformations;

/// <summary>How fast a rig pans, and the part of the map that it stays over.</summary>
public sealed class CameraTranslationConfiguration
    : Configuration<CameraTranslation, CameraTranslationConfiguration, CameraTranslationConfiguration.ConfigurationFields>
{
    public sealed class ConfigurationFields : Fields<CameraTranslation>
    {
        /// <summary>Metres for a drag right across the screen.</summary>
        public Limits SpeedLimits = new();

        public Limits XMapLimit = new();
        public Limits ZMapLimit = new();
    }

    public sealed class Limits
    {
        public float min;
        public float max;

        public float Lerp(float value) => Maths.Lerp(min, max, value);

        public float Clamp(float value) => Maths.Clamp(value, min, max);
    }
}
