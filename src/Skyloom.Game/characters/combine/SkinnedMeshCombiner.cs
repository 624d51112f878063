/*
 * Merges once, from OnCreate or by a call: it restores the recorded bone pose, gathers the
 * renderers that the merger accepts, and writes the merged mesh to the renderer on its own object
 * or to a new one. It then shows the result in place of the sources and rebinds the animator. The
 * pose comes from GetBonesTPose in the base class; without an earlier call to that, the restoring
 * step changes nothing.
 */
using System.Linq;
using com.QVX.Units;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Graphics.Combining;
using Skyloom.Engine.Scenes;

/// <summary>Merges the skinned meshes under its object into one, once, and leaves their materials as they are.</summary>
public sealed class SkinnedMeshCombiner : CombineBase
{
    private const string SKIN_MESH_NAME = "Skin";

    private static readonly string[] HairNames = ["Beard", "Hair", "Eyebro"];

    [Serialized] private bool autoCombine = true;
    [Serialized] private Transform? _instanceMeshParent;

    private Mesh? tempMesh;
    private bool alreadyCombined;
    private Animator? _anim;

    protected override void OnCreate()
    {
        if (autoCombine)
            Combine();
    }

    protected override void OnDestroy() => tempMesh?.Destroy();

    protected override void OnSetData() => _anim = Unit.GetInChildren<Animator>();

    public override void Combine() => Combine(deleteHairAndBeard: false);

    public void Combine(bool deleteHairAndBeard)
    {
        if (alreadyCombined)
        {
            Log.Error("[ERROR] You are trying to combine an already combined mesh");
            return;
        }

        alreadyCombined = true;
        EnforceBindPose();
        var merger = new MeshMerger();
        // Add serves as the test of FindAll, so one pass both feeds the merger and keeps just the
        // renderers it took.
        smRenderers = GetAllInChildren<SkinnedRenderer>().FindAll(merger.Add);
        if (smRenderers.Count == 0)
            return;

        var target = Get<SkinnedRenderer>() ?? CreateTarget();
        merger.ApplyTo(target);
        tempMesh = target.Mesh!;
        tempMesh.name = "Combined Mesh <SkinnedMeshCombiner>";

        // Copies, since the sources take their materials with them when they go.
        _ = target.Materials;
        // A target on this same object can be among the sources, and ShowCombined would switch it
        // off with them.
        smRenderers.Remove(target);

        // Shown as a switch, not by hiding the sources alone, so that ShowCombined(false) brings them back.
        ShowCombined(true);
        if (deleteHairAndBeard)
            smRenderers.ForEach(CleanNotUsedBones);
        _anim?.Rebind();
    }

    public void EnforceBindPose()
    {
        foreach (var (bone, position, scale, rotation) in _bones)
            (bone.LocalPosition, bone.LocalScale, bone.LocalRotation) = (position, scale, rotation);
    }

    /// <summary>
    /// The name test is case-sensitive and matches anywhere: "LongHair_01" qualifies, "longhair_01"
    /// does not. The renderer's parent object goes, not only the renderer.
    /// </summary>
    public void CleanNotUsedBones(SkinnedRenderer renderer)
    {
        if (!HairNames.Any(renderer.name.Contains))
            return;
        renderer.Transform.Parent?.SceneObject.Destroy();
        renderer.RootBone?.SceneObject.Destroy();
    }

    private SkinnedRenderer CreateTarget()
    {
        _proceduralInstance = new SceneObject(SKIN_MESH_NAME, _instanceMeshParent ?? Transform);
        _proceduralInstance.Layer = smRenderers[0].SceneObject.Layer;
        return _proceduralInstance.Add<SkinnedRenderer>();
    }
}
