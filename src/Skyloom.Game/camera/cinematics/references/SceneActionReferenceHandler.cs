using com.QVX.Common;
using Skyloom.Engine.Scenes;

namespace CorviTeam.TimelineUtils;

/// <summary>Publishes its object under an identity while it is enabled.</summary>
public abstract class SceneActionReferenceHandler : RegisteredComponent<SceneActionReferenceListAsset, SceneActionReferenceHandler, IDAsset>
{
    public virtual void Execute() { }

    public virtual SceneObject GetSceneObject() => SceneObject;

    public virtual Transform GetTransform() => Transform;
}
