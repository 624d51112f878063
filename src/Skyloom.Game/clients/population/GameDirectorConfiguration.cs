using CorviTeam.Core;

namespace Vestora.IA;

/// <summary>The configuration of a game director. It has no settings of its own.</summary>
public sealed class GameDirectorConfiguration
    : Configuration<GameDirector, GameDirectorConfiguration, GameDirectorConfiguration.ConfigurationFields>
{
    public sealed class ConfigurationFields : Fields<GameDirector>;
}
