using Skyloom.Engine.Content;

namespace Skyloom.Engine.Scenes;

/// <summary>A scene as content declares it. Every load copies it.</summary>
public sealed class SceneAsset : Asset
{
    /// <summary>Holds the scene's root objects as its children.</summary>
    internal SceneObject Holder { get; } = new("", active: true);
}
