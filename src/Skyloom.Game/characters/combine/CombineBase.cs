/*
 * Holds what the mesh-merging plugins share: the source renderers, the recorded local pose of the
 * bones, and the switch between the merged object and its sources. GetSkinnedMeshes and
 * GetBonesTPose fill the two lists on request. A subclass does the merge itself in Combine.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.Units;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

/// <summary>Base of the plugins that merge a character's meshes: it knows the sources and the skeleton's rest pose.</summary>
public class CombineBase : UnitPlugin
{
    [Serialized] protected SceneObject? _proceduralInstance;
    [Serialized] private Transform? _mainBone;

    protected readonly List<BoneTransformData> _bones = [];
    protected List<SkinnedRenderer> smRenderers = [];

    public bool HasCombine { get; set; }
    public bool ShowingCombined { get; protected set; }
    public Transform? mainBone => _mainBone;

    protected override void OnSetData()
    {
    }

    public virtual void Combine()
    {
    }

    public void ShowCombined(bool v)
    {
        if (v == ShowingCombined)
            return;
        _proceduralInstance?.SetActive(v);
        foreach (var source in smRenderers.Where(source => source.IsAlive()))
            source.SceneObject.SetActive(!v);
        ShowingCombined = v;
    }

    /// <summary>
    /// Inactive ones are included, so sources that ShowCombined has switched off are found as well.
    /// </summary>
    public void GetSkinnedMeshes() => smRenderers = GetAllInChildren<SkinnedRenderer>(includeInactive: true);

    /// <summary>
    /// Records the pose that the bones have at the call, so the skeleton must be at rest then.
    /// </summary>
    public void GetBonesTPose()
    {
        if (_mainBone is null)
            return;
        _bones.Clear();
        foreach (var bone in _mainBone.GetAllInChildren<Transform>())
            _bones.Add(new BoneTransformData(bone, bone.LocalPosition, bone.LocalScale, bone.LocalRotation));
    }

    /// <summary>One bone at rest.</summary>
    protected readonly record struct BoneTransformData(Transform bone, Vector3 localPos, Vector3 localScale, Quaternion localRot);
}
