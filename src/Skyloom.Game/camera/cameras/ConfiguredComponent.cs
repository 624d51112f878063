/*
 * Gives camera parts a common way to hold a configuration and to take another while running.
 * Enabling passes the serialized one to Init, which a subclass can override to set itself up just
 * once, as CameraZoom does.
 */
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem.Transformations;

/// <summary>A part of a camera rig whose tuning is in a configuration asset.</summary>
public abstract class ConfiguredComponent<TSelf, TConfiguration, TFields> : Component, IConfigurable<TSelf, TConfiguration, TFields>
    where TSelf : ConfiguredComponent<TSelf, TConfiguration, TFields>
    where TConfiguration : Configuration<TSelf, TConfiguration, TFields>
    where TFields : Configuration<TSelf, TConfiguration, TFields>.Fields<TSelf>, new()
{
    [Serialized] protected TConfiguration? config;

    private readonly TFields _defaults = new();

    public TConfiguration? Config => config;

    /// <summary>
    /// Without a configuration this gives a TFields with its initial values, so subclasses can read
    /// settings without a null check.
    /// </summary>
    protected TFields Settings => config?.Data ?? _defaults;

    protected override void OnEnable() => Init(config);

    public virtual void Init(TConfiguration? config) => this.config = config ?? this.config;

    /// <summary>
    /// Null keeps the present configuration.
    /// </summary>
    public virtual void ChangeConfig(TConfiguration? config) => this.config = config ?? this.config;
}
