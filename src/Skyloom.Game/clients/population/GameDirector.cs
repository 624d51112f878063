/*
 * Keeps one configuration reference, with three ways to set it that differ in their guards. Init
 * works once, ChangeConfig only after Init has taken a configuration, and AssignConfig at any
 * time, even with null.
 */
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.IA;

/// <summary>Holds a district's configuration assets.</summary>
public sealed class GameDirector
    : Component, IConfigurable<GameDirector, GameDirectorConfiguration, GameDirectorConfiguration.ConfigurationFields>
{
    [Serialized] private GameDirectorConfiguration? configuration;

    private bool initialized;

    public GameDirectorConfiguration? Config => configuration;

    [Serialized] public GameDirectorRuntimeAsset? RuntimeAsset { get; private set; }

    public void Init(GameDirectorConfiguration? config)
    {
        if (config is not null && !initialized)
            (configuration, initialized) = (config, true);
    }

    public void ChangeConfig(GameDirectorConfiguration? config)
    {
        // A serialized or assigned configuration does not open this path, because only Init sets
        // the flag.
        if (config is not null && config != configuration && initialized)
            configuration = config;
    }

    public void AssignConfig(GameDirectorConfiguration? config) => configuration = config;
}
