using System;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content;

/// <summary>Names an asset, template or scene that is prepared only when somebody loads it.</summary>
public abstract class AssetRef
{
    /// <summary>What the reference names, possibly unprepared; null for an empty reference.</summary>
    public EngineObject? Target { get; internal set; }

    public bool IsSet => Target is not null;

    public string Name => Target?.name ?? "";

    internal abstract Type TargetType { get; }

    public override string ToString() => Name;
}

/// <inheritdoc/>
public class AssetRef<T> : AssetRef
    where T : EngineObject
{
    public AssetRef()
    {
    }

    public AssetRef(T target) => Target = target;

    internal override Type TargetType => typeof(T);

    /// <summary>Starts a load of its own, which the caller releases. An empty reference fails.</summary>
    public AssetLoad<T> Load() => Catalogue.Current.Load((T?)Target);
}
