namespace CorviTeam.Core;

/// <summary>A component whose settings are in a configuration asset.</summary>
public interface IConfigurable<TConfigurable, TConfiguration, TFields>
    where TConfigurable : IConfigurable<TConfigurable, TConfiguration, TFields>
    where TConfiguration : Configuration<TConfigurable, TConfiguration, TFields>
    where TFields : Configuration<TConfigurable, TConfiguration, TFields>.Fields<TConfigurable>, new()
{
    TConfiguration? Config { get; }

    /// <summary>Does nothing for one whose configuration is fixed by content.</summary>
    void Init(TConfiguration config)
    {
    }

    void ChangeConfig(TConfiguration config)
    {
    }
}
