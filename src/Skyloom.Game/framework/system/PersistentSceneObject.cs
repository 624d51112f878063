using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>Makes its object survive scene changes.</summary>
public sealed class PersistentSceneObject : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
