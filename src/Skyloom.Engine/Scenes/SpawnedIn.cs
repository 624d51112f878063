using Skyloom.Engine.Content;

namespace Skyloom.Engine.Scenes;

/// <summary>
/// Says what a template needs around it: a scene that holds what it reaches for (the managers of the entry scene, say), an object
/// of that scene to stand under, or the template that spawns it as a part of itself. A template without one must work when spawned
/// into an empty world; the content check spawns each template to hold it to that.
/// </summary>
public sealed class SpawnedIn : Component
{
    [Serialized] private AssetRef<SceneAsset> _scene = new();
    [Serialized] private string _under = "";
    [Serialized] private SceneObject? _by;

    /// <summary>The scene's name, or nothing.</summary>
    public string Scene => _scene.Name;

    /// <summary>The name of the object of that scene that it is spawned under, or nothing.</summary>
    public string Under => _under;

    /// <summary>The template that it comes with, if it is only ever spawned by that one.</summary>
    public SceneObject? By => _by;
}
