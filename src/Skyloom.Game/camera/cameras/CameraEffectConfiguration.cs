using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace Vestora.CameraSystem.Transformations;

/// <summary>A full-screen effect. One without a material is the plain picture.</summary>
public sealed class CameraEffectConfiguration
    : Configuration<CameraEffector, CameraEffectConfiguration, CameraEffectConfiguration.ConfigurationFields>
{
    public sealed class ConfigurationFields : Fields<CameraEffector>
    {
        [Shorthand] public Material? effect;
    }
}
