using System.Collections.Generic;
using com.QVX.Common;
using Skyloom.Engine.Scenes;

namespace CorviTeam.TimelineUtils;

/// <summary>Lets assets and templates, which cannot refer to a scene, reach its objects. Asking for an absent one is an error.</summary>
public sealed class SceneActionReferenceListAsset : AssetRegisterer<SceneActionReferenceHandler, IDAsset>
{
    public bool IsRegistered(IDAsset? id) => Exists(id);

    public void Execute(IDAsset id) => HandlerOf(id).Execute();

    public SceneObject GetSceneObject(IDAsset id) => HandlerOf(id).GetSceneObject();

    public Transform GetTransform(IDAsset id) => HandlerOf(id).GetTransform();

    private SceneActionReferenceHandler HandlerOf(IDAsset? id) =>
        this[id] ?? throw new KeyNotFoundException($"Nothing is registered in {name} as {id?.name ?? "none"}.");
}
