using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics.Combining;

/// <summary>Joins skinned meshes that were modelled on one skeleton into a single mesh, with a sub-mesh for each material.</summary>
public sealed class MeshMerger(Atlas? atlas = null)
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Vector2> _uvs2 = [];
    private readonly List<Colour> _colours = [];
    private readonly List<BoneWeights> _weights = [];
    private readonly List<Transform?> _bones = [];
    private readonly Dictionary<string, int> _boneIndices = [];
    private readonly List<Matrix4x4> _bindPoses = [];
    private readonly OrderedDictionary<Material, List<int>> _triangles = [];

    /// <summary>Takes the renderer's mesh with its blend shapes as they are now; false when it has no skinned mesh.</summary>
    public bool Add(SkinnedRenderer source)
    {
        if (source.ShapedMesh?.Data is not { IsSkinned: true } mesh)
            return false;

        var boneIndices = mesh.BindPoses.Select((pose, i) => IndexOf(source.Bones.ElementAtOrDefault(i), pose)).ToArray();

        // Each of a mesh's materials keeps its own triangles: all drawn in the first, a garment of two would lose the other's look.
        foreach (var (triangles, material) in mesh.SubMeshes.Zip(source.SharedMaterials))
        {
            var cell = atlas?.Cells.TryGetValue(material, out var found) == true ? found : (Rect?)null;
            var drawnWith = cell is null ? material : atlas!.Material;
            _triangles.TryAdd(drawnWith, []);

            // Each sub-mesh gets vertices of its own, since their texture coordinates depend on the material.
            var renumbered = new Dictionary<int, int>();
            foreach (var vertex in triangles)
            {
                if (renumbered.TryAdd(vertex, _positions.Count))
                    AddVertex(mesh, vertex, cell, boneIndices);
                _triangles[drawnWith].Add(renumbered[vertex]);
            }
        }

        return true;
    }

    /// <summary>Gives the renderer a new mesh of all that was added, with its materials and bones.</summary>
    public void ApplyTo(SkinnedRenderer target)
    {
        target.Mesh = new Mesh(new MeshData
        {
            Positions = [.. _positions],
            Normals = [.. _normals],
            Uvs = [.. _uvs],
            Uvs2 = [.. _uvs2],
            Colours = [.. _colours],
            Weights = [.. _weights],
            BindPoses = [.. _bindPoses],
            BoneNames = [.. _bones.Select(bone => bone?.name ?? "")],
            SubMeshes = [.. _triangles.Values.Select(triangles => triangles.ToArray())],
        });
        target.SharedMaterials = [.. _triangles.Keys];
        target.Bones = [.. _bones];
    }

    /// <summary>Bones are one skeleton's when they have one name: the first mesh to bring a name gives its bone and bind pose.</summary>
    private int IndexOf(Transform? bone, Matrix4x4 bindPose)
    {
        var name = bone?.name ?? "";
        if (!_boneIndices.TryGetValue(name, out var index))
        {
            _boneIndices[name] = index = _bones.Count;
            _bones.Add(bone);
            _bindPoses.Add(bindPose);
        }

        return index;
    }

    private void AddVertex(MeshData mesh, int vertex, Rect? cell, ReadOnlySpan<int> boneIndices)
    {
        var uv = mesh.Uvs.ElementAtOrDefault(vertex);
        _positions.Add(mesh.Positions[vertex]);
        _normals.Add(mesh.Normals.Length > 0 ? mesh.Normals[vertex] : Vector3.UnitY);
        _uvs.Add(cell is { } place ? place.Min + Vector2.Clamp(uv, Vector2.Zero, Vector2.One) * place.Size : uv);
        _uvs2.Add(mesh.Uvs2.Length > 0 ? mesh.Uvs2[vertex] : uv);
        _colours.Add(mesh.Colours.Length > 0 ? mesh.Colours[vertex] : Colour.White);
        _weights.Add(mesh.Weights[vertex].Renumbered(boneIndices));
    }
}
