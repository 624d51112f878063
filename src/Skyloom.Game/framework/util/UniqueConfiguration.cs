namespace CorviTeam.Core;

/// <summary>A configuration that is meant for a single component.</summary>
public abstract class UniqueConfiguration<TConfigurable, TConfiguration, TFields> : Configuration<TConfigurable, TConfiguration, TFields>
    where TConfigurable : IConfigurable<TConfigurable, TConfiguration, TFields>
    where TConfiguration : Configuration<TConfigurable, TConfiguration, TFields>
    where TFields : Configuration<TConfigurable, TConfiguration, TFields>.Fields<TConfigurable>, new();
