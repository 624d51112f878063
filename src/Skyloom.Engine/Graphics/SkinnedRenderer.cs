using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics;

/// <summary>Draws a mesh bent by bones and shaped by blend shapes.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    // How far a limb can carry the mesh out of the box that it was modelled in.
    private const float Reach = 0.6f;

    [Serialized] private Transform?[] _bones = [];
    private Vector4[] _pose = [];
    private float[] _shapeWeights = [];
    private MorphedMesh? _morphed;
    private bool _shapesChanged;

    [Serialized] public Transform? RootBone { get; set; }

    /// <summary>
    /// One for each of the mesh's bind poses. Unless given, they are found under the root bone by the mesh's bone names.
    /// An empty entry moves with the first bone.
    /// </summary>
    public Transform?[] Bones
    {
        get
        {
            if (_bones.Length == 0 && RootBone is { } root && Mesh is not null)
                _bones = FindBones(root, Mesh.Data.BoneNames);
            return _bones;
        }
        set => _bones = value;
    }

    public override Bounds Bounds =>
        Mesh is null ? base.Bounds : Model().Enclose(Bounds.Around(Mesh.Bounds.Centre, Mesh.Bounds.Size + new Vector3(2 * Reach)));

    /// <summary>The mesh with this renderer's blend shapes mixed in.</summary>
    public Mesh? ShapedMesh
    {
        get
        {
            if (Mesh is null || _shapeWeights.Length == 0 || Mesh.Data.BlendShapes.Length == 0)
                return Mesh;

            if (_morphed?.Source != Mesh)
            {
                _morphed?.Destroy();
                (_morphed, _shapesChanged) = (new MorphedMesh(Mesh), true);
            }

            if (_shapesChanged)
                _morphed.Mix(_shapeWeights);
            _shapesChanged = false;
            return _morphed;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _morphed?.Destroy();
    }

    public float GetBlendShapeWeight(int index) => index >= 0 && index < _shapeWeights.Length ? _shapeWeights[index] : 0;

    /// <summary>The whole shape is 100. A negative index, which is a shape that the mesh lacks, changes nothing.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index < 0 || GetBlendShapeWeight(index) == weight)
            return;

        Array.Resize(ref _shapeWeights, Math.Max(_shapeWeights.Length, index + 1));
        (_shapeWeights[index], _shapesChanged) = (weight, true);
    }

    /// <summary>By name, which is how clips address a shape.</summary>
    public void SetBlendShapeWeight(string shape, float weight) => SetBlendShapeWeight(Mesh?.BlendShapeIndex(shape) ?? -1, weight);

    internal override void AddTo(View view, Camera camera)
    {
        if (ShapedMesh is not { } mesh)
            return;

        var model = Model();
        view.AddMesh(mesh, SharedMaterials, model, mesh.Data.IsSkinned ? Pose(mesh.Data.BindPoses, model) : null);
    }

    private static Transform?[] FindBones(Transform root, string[] names) =>
        Array.ConvertAll(names, bone => root.name == bone ? root : root.FindDescendant(bone));

    // The first bone carries the mesh as a whole, scale included, since dual quaternions cannot hold one.
    private Matrix4x4 Model() =>
        Mesh!.Data.IsSkinned && Bones is [{ } first, ..] ? Mesh.Data.BindPoses[0] * first.LocalToWorld : Transform.LocalToWorld;

    private Vector4[] Pose(Matrix4x4[] bindPoses, in Matrix4x4 model)
    {
        Array.Resize(ref _pose, bindPoses.Length * 2);
        var bones = Matrix4x4.Invert(model, out var worldToModel) ? Bones : [];
        for (var i = 0; i < bindPoses.Length; i++)
        {
            var (turn, move) = (Quaternion.Identity, Vector3.Zero);
            if (i < bones.Length && bones[i] is { } bone && Matrix4x4.Invert(bindPoses[i], out var rest))
            {
                var skin = bindPoses[i] * bone.LocalToWorld * worldToModel;
                turn = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(skin * (1 / MathF.Max(skin.LargestScale(), 1e-6f))));
                move = Vector3.Transform(rest.Translation, skin) - Vector3.Transform(rest.Translation, turn);
            }

            _pose[2 * i] = turn.AsVector4();
            _pose[2 * i + 1] = (new Quaternion(move / 2, 0) * turn).AsVector4();
        }

        return _pose;
    }
}
