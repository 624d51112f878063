using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>Lets a callback list or an animation destroy this object.</summary>
public sealed class Destroyer : Component
{
    public void DestroySceneObject() => SceneObject.Destroy();
}
