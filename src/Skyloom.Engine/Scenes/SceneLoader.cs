using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>Loads and unloads scenes, and says when it has.</summary>
public sealed class SceneLoader
{
    private static readonly PerRun<SceneLoader> Instance = new(() => new SceneLoader());

    private readonly List<Scene> _scenes = [];
    private readonly Dictionary<Scene, AssetLoad> _sources = [];

    private SceneLoader() => ActiveScene = PersistentScene;

    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public event Action<Scene, Scene>? ActiveSceneChanged;

    public static SceneLoader Current => Instance.Value;

    public IReadOnlyList<Scene> Scenes => _scenes;

    /// <summary>Holds the objects that survive scene changes.</summary>
    public Scene PersistentScene { get; } = new("Persistent");

    /// <summary>The scene that new objects without a parent join.</summary>
    public Scene ActiveScene { get; private set; }

    public Scene? Find(string name) => _scenes.Find(scene => scene.Name == name);

    /// <summary>Starts loading. Without <paramref name="activate"/> the scene is held until <see cref="SceneLoad.Activate"/>.</summary>
    public SceneLoad Load(string name, LoadSceneMode mode, bool activate = true) => new(name, mode, activate);

    /// <summary>Destroys the scene's objects at the start of the next frame.</summary>
    public Operation Unload(Scene scene)
    {
        var operation = new Operation();
        World.Current.Post(() =>
        {
            Close(scene);
            operation.Finish();
        });
        return operation;
    }

    public void SetActiveScene(Scene scene)
    {
        var previous = ActiveScene;
        ActiveScene = scene;
        if (previous != scene)
            Guarded.Invoke(ActiveSceneChanged, previous, scene);
    }

    internal IEnumerable<SceneObject> AllRoots() => _scenes.Append(PersistentScene).SelectMany(scene => scene.Roots);

    internal Scene Open(AssetLoad<SceneAsset> source, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
            _scenes.ToList().ForEach(Close);

        var asset = source.Result!;
        var scene = new Scene(asset.name);
        _scenes.Add(scene);
        _sources[scene] = source;
        if (ActiveScene == PersistentScene)
            SetActiveScene(scene);

        foreach (var root in new Instantiation().CopyTree(asset.Holder).Transform.Children.ToList())
        {
            root.Link(null);
            root.SceneObject.SetRootOf(scene);
        }

        World.Current.HierarchyVersion++;
        World.Current.Activation.Refresh([.. scene.Roots]);
        Guarded.Invoke(SceneLoaded, scene, mode);
        return scene;
    }

    private void Close(Scene scene)
    {
        if (!_sources.Remove(scene, out var source))
            return;

        _scenes.Remove(scene);
        if (ActiveScene == scene)
            SetActiveScene(_scenes.FirstOrDefault(PersistentScene));
        SceneObject.DestroyTogether([.. scene.Roots]);
        scene.IsLoaded = false;
        source.Release();

        // A scene's large pictures and meshes leave holes among those that stay, and large objects are not moved unless asked: the
        // next full collection closes them, so that memory does not creep up with every scene that comes and goes.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        Guarded.Invoke(SceneUnloaded, scene);
    }
}
