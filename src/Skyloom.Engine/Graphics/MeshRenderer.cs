using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>Draws a mesh, with one material for each of its sub-meshes.</summary>
public class MeshRenderer : Renderer
{
    [Serialized] private Material[] _materials = [];
    private readonly List<Material> _ownMaterials = [];

    [Serialized] public Mesh? Mesh { get; set; }

    /// <summary>The materials as they are, which other renderers may be using too.</summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set => _materials = value;
    }

    public Material SharedMaterial
    {
        get => _materials[0];
        set => _materials = [value, .. _materials.AsSpan(Math.Min(1, _materials.Length))];
    }

    /// <summary>Materials that only this renderer uses: they are copied when first asked for, and destroyed with it.</summary>
    public Material[] Materials
    {
        get
        {
            for (var i = 0; i < _materials.Length; i++)
            {
                if (_ownMaterials.Contains(_materials[i]))
                    continue;

                _materials = [.. _materials];
                _ownMaterials.Add(_materials[i] = new Material(_materials[i]));
            }

            return _materials;
        }
    }

    public Material Material => Materials[0];

    public override Bounds Bounds =>
        Mesh is null ? Bounds.Around(Transform.Position, Vector3.Zero) : Transform.LocalToWorld.Enclose(Mesh.Bounds);

    protected override void OnDestroy()
    {
        foreach (var material in _ownMaterials)
            material.Destroy();
    }

    internal override void AddTo(View view, Camera camera)
    {
        if (Mesh is not null)
            view.AddMesh(Mesh, _materials, Transform.LocalToWorld, pose: null);
    }
}
