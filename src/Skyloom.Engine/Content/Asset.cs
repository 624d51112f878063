using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content;

/// <summary>Data that belongs to no scene. One that content declares exists once per run, and is enabled before any component.</summary>
public abstract class Asset : EngineObject
{
    private bool _enabled;

    /// <summary>Makes and enables an asset while the game runs.</summary>
    public static T Create<T>(string name = "")
        where T : Asset, new()
    {
        var asset = new T { name = name };
        asset.EnableOnce();
        return asset;
    }

    internal void EnableOnce()
    {
        if (_enabled)
            return;

        _enabled = true;
        Guarded.Invoke(OnEnable);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        if (_enabled)
            Guarded.Invoke(OnDisable);
        Guarded.Invoke(OnDestroy);
        IsDestroyed = true;
    }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Frees what the asset holds outside managed memory.</summary>
    protected virtual void OnDestroy() { }
}
