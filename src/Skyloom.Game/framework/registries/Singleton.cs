using System;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>The one component of its type: the one placed in a scene, or else one made on demand that survives scene changes.</summary>
public abstract class Singleton<T> : Component, ISingleton where T : Singleton<T>
{
    private static readonly PerRun<T?> _instance = new();
    private static readonly PerRun<bool> applicationIsQuitting = new();

    /// <summary>Null once an instance has been destroyed, so code that runs during shutdown asks <see cref="Exists"/> first.</summary>
    public static T Instance
    {
        get
        {
            if (!applicationIsQuitting.Value)
                return _instance.Value ??= FindPlaced() ?? Create();

            Log.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null.");
            return null!;
        }
    }

    /// <summary>Whether there is an instance now. This never looks for one or makes one.</summary>
    public static bool Exists => _instance.Value.IsAlive();

    protected override int ActivationOrder => ManagerOrder;

    protected sealed override void OnCreate()
    {
        if (!applicationIsQuitting.Value)
            _ = Instance;

        OnSingletonCreated();
    }

    protected override void OnDestroy() => applicationIsQuitting.Value = true;

    public virtual void OnDynamicCreation() { }

    protected virtual void OnSingletonCreated() { }

    private static T? FindPlaced()
    {
        var placed = World.Current.FindAll<T>();
        if (placed.Count == 0)
            return null;

        if (placed.Count == 1)
            Log.Info($"[Singleton] Using instance already created: {placed[0].name}");
        else
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.", placed[1]);

        return placed[0];
    }

    private static T Create()
    {
        var holder = new SceneObject($"(singleton) {typeof(T).FullName}");
        holder.KeepAcrossScenes();

        // Stored before it is added, because its own hooks ask for it.
        var instance = _instance.Value = Activator.CreateInstance<T>();
        holder.Add(instance);
        Log.Info($"[Singleton] An instance of {typeof(T)} is needed in the scene, so '{holder}' was created with "
            + $"{nameof(SceneObject.KeepAcrossScenes)}.");
        instance.OnDynamicCreation();
        return instance;
    }
}
