/*
 * Switches a character between her separate renderers and one combined renderer each time the bake
 * event is raised. When dressing ends, OnDressed notes the body and the clothes as sources. A bake
 * then runs as a routine: it makes the atlas, wraps it in cache data and hands that to
 * SetTextureCache, which merges the meshes and hides the sources. DisableBake destroys the
 * combined object and shows the sources again. Cache data given to SetTextureCache from outside
 * takes the same path without the atlas step.
 */
using System.Collections;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.Units;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Graphics.Combining;
using Skyloom.Engine.Scenes;
using Vestora.Character;

/// <summary>Bakes a character's body and outfit into one renderer on request, and undoes that on the next.</summary>
public sealed class CharacterCombineHandler : UnitPlugin
{
    /// <summary>The unit's group of plugins that are told of a bake.</summary>
    [Serialized] private IDAsset? groupID;

    [Serialized] private DressableEntity dressable = null!;
    [Serialized] private AtlasBaker textureBaker = null!;
    [Serialized] private MeshBaker meshMerger = null!;
    [Serialized] private DressableEntityGameEventHandle onFinishClothingEvt = new();
    [Serialized] private float timePerFrame = 0.05f;
    [Serialized] private GameEventHandle bakeEvt = new();

    private SkinnedRenderer? currentObj;
    private bool bake;
    private MergedMeshCacheData _mergedMeshCacheData = new();

    protected override void OnEnable()
    {
        onFinishClothingEvt.AddEventListener(OnDressed);
        bakeEvt.AddEventListener(HandleBakeFlip);
    }

    protected override void OnDisable()
    {
        onFinishClothingEvt.RemoveEventListener(OnDressed);
        bakeEvt.RemoveEventListener(HandleBakeFlip);
    }

    protected override void OnSetData()
    {
    }

    public void OnDressed(DressableEntity entity)
    {
        if (entity != dressable)
            return;

        // The body is asked for each time, since it changes with the definition.
        var body = Unit.GetPlugin<SkinnedRendererPlugin>()!.SkinnedMeshRenderer;
        textureBaker.Objects = [body.SceneObject, .. entity.CurrentPresets.Select(worn => worn.skinnedMeshRenderer.SceneObject)];
    }

    public void HandleBakeFlip()
    {
        // Only this method flips the flag, so a bake started by a direct call leaves it as it was.
        bake = !bake;
        if (bake)
            BakeTexturesAndMeshes();
        else
            DisableBake();
    }

    public void TestBake() => BakeTexturesAndMeshes();

    public AsyncOp BakeTexturesAndMeshes()
    {
        var operation = new AsyncOp();
        StartRoutine(Bake(operation));
        return operation;
    }

    /// <summary>
    /// Returns true only when a mesh was built and the group told of it. The sources are still
    /// visible then, and hiding them is left to the caller.
    /// </summary>
    public bool BakeIntoCombined()
    {
        if (meshMerger is { Output: BakeOutput.Template, ResultTemplate: null })
        {
            Log.Error("Set the mesh baker's result template: its output is a template.");
            return false;
        }

        meshMerger.Clear();
        if (!meshMerger.AddObjects())
            return false;

        meshMerger.Apply();
        currentObj = meshMerger.Target!;
        _mergedMeshCacheData.mesh = currentObj.Mesh;
        Unit.GetGroupData(groupID)?.Execute(plugin => (plugin as IQELCharCombinable)?.Combine());
        return true;
    }

    public void DisableBake()
    {
        currentObj?.SceneObject.Destroy();
        currentObj = null;
        meshMerger.ShowSources(true);
    }

    public MergedMeshCacheData GetTextureCache() => _mergedMeshCacheData;

    public void SetTextureCache(MergedMeshCacheData data)
    {
        _mergedMeshCacheData = data;
        textureBaker.Result = data.textureResults;
        // The sources are hidden only after a merge that worked, so that a failed one does not
        // leave the character invisible.
        if (BakeIntoCombined())
            meshMerger.ShowSources(false);
    }

    private IEnumerator Bake(AsyncOp operation)
    {
        // Gathered anew for each bake. Objects destroyed since the last dressing are skipped, and
        // one without a skinned renderer adds no materials.
        textureBaker.SourceMaterials =
        [
            .. textureBaker.Objects
                .Where(source => source.IsAlive())
                .SelectMany(source => source.GetInChildren<SkinnedRenderer>()?.SharedMaterials ?? []),
        ];
        if (textureBaker.CombinedMaterial is { } combined)
            textureBaker.CombinedMaterial = new Material(combined);

        // Emptied first, so that the atlas of an earlier bake is not taken for success when this
        // one fails.
        textureBaker.Result = null;
        yield return textureBaker.Bake(timePerFrame);
        // The group hears of a bake only when there is one: told after a failure, the outfit would drop its clothes and nothing
        // would be drawn in their place.
        if (textureBaker.Result is { } atlas)
            SetTextureCache(new MergedMeshCacheData { textureResults = atlas, materialInstance = atlas.Material });
        else
            Log.Error("fail");
        // Set after a failure too: it says that the bake is over, not that it worked.
        operation.IsDone = true;
    }
}
