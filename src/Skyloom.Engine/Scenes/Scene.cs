using System.Collections.Generic;

namespace Skyloom.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>The scene replaces all others.</summary>
    Single,
    Additive,
}

/// <summary>A loaded scene: the objects that came, and will go, together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;
}
