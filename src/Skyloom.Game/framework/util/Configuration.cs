using Skyloom.Engine.Content;

namespace CorviTeam.Core;

/// <summary>An asset that holds one record of settings for a kind of component.</summary>
public abstract class Configuration<TConfigurable, TConfiguration, TFields> : Asset
    where TConfigurable : IConfigurable<TConfigurable, TConfiguration, TFields>
    where TConfiguration : Configuration<TConfigurable, TConfiguration, TFields>
    where TFields : Configuration<TConfigurable, TConfiguration, TFields>.Fields<TConfigurable>, new()
{
    [Shorthand] protected TFields data = new();

    public TFields Data => data;

    /// <summary>The base of the record of settings.</summary>
    public abstract class Fields<T>;
}
