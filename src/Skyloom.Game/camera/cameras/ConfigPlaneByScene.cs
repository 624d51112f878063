using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>The height of the ground in each scene.</summary>
public sealed class ConfigPlaneByScene : Asset
{
    [Shorthand] private List<PlanePositionByScene> _config = [];

    public List<PlanePositionByScene> GetConfig() => _config;

    /// <summary>Zero for a scene that has no entry.</summary>
    public float GetPointByScene(Scene? scene) => _config.Find(entry => entry.scene == scene?.Name)?.planePointY ?? 0;

    public sealed class PlanePositionByScene
    {
        public float planePointY;
        public string scene = "";
    }
}
