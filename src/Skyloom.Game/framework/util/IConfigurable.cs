namespace CorviTeam.Core;

/// <summary>A component whose settings are in a configuration asset.</summary>
public interface IConfigurable<TConfigurable, TConfiguration, TFields>
    where TConfigurable : IConfigurable<TConfigurable, TConfiguration, TFields>
    where TConfiguration : Configuration<TConfigurable, TConfiguration, TFields>
    where TFields : Configuration<TConfigurable, TConfiguration, TFields>.Fields<TConfigurable>, new()
{
    TConfiguration? Config { get; }

    void Init(TConfiguration config);

    void ChangeConfig(TConfiguration config);
}
