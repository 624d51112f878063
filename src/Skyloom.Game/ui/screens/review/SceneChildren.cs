using com.QVX.Common;
using Skyloom.Engine.Scenes;

namespace ZAV.UI;

/// <summary>Shows, each time it is enabled, only the child named for the gameplay scene, so that one window serves several rooms.</summary>
public sealed class SceneChildren : Component
{
    protected override void OnEnable()
    {
        var scene = GlobalDataSave.Instance.GetValue(SharedKeys.CurrentScene) as string;
        foreach (var child in SceneObject.Transform.Children)
            child.SceneObject.SetActive(child.SceneObject.name == scene);
    }
}
