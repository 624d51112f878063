/*
 * Keeps objects' places as a tree: each transform stores values local to its parent, and world
 * values are worked out from them on demand. The local setters mark the cached matrix stale here
 * and below, and LocalToWorld rebuilds it at the next read, going up through stale parents. World
 * setters turn the value into the parent's space and store it through the local ones. SetParent
 * refuses cycles and can keep the world placement, while Link does the bare relinking and checks
 * nothing.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>An object's place: its parent and children, and its position, rotation and scale.</summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _stale = true;

    internal Transform()
    {
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Walk this by index on a hot path: a foreach allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            // This one is already out of the list, so ChildCount is one lower and is itself a
            // valid place: of three children, int.MaxValue becomes 2, which appends.
            Parent._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            World.Current.HierarchyVersion++;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>
    /// Quaternions apply the right factor first, so the local rotation stands on the right and the
    /// setter takes the parent's part off on the left. Normalizing keeps rounding errors from
    /// building up over repeated sets.
    /// </summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, exact unless a rotated child is scaled unevenly by a parent.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>
    /// The reference points at the cache itself, so copy the matrix to keep a value past the next
    /// move.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
                Recompute();
            return ref _localToWorld;
        }
    }

    /// <summary>
    /// A matrix that cannot be inverted, as under a zero scale, gives the identity, and
    /// InverseTransformPoint then returns the world point unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"'{name}' cannot be put under its own child '{parent.name}'.");

        // Read before Link, since the world getters go through Parent.
        var (scene, position, rotation, scale) = (SceneObject.Scene, Position, Rotation, Scale);
        Link(parent);
        SceneObject.SetRootOf(parent is null ? scene : null);
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            var outer = parent?.Scale ?? Vector3.One;
            // A zero on any axis would make the division meaningless, so the local scale then
            // stays as it was. Otherwise a world scale of 2 under a parent of scale 4 becomes 0.5.
            if (outer.X * outer.Y * outer.Z != 0)
                LocalScale = scale / outer;
        }

        SceneObject.HierarchyChanged();
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>The child at a path of names with slashes between them.</summary>
    public Transform? Find(string path)
    {
        // Each step takes the first child of that name and never goes back: with two children 'a',
        // 'a/b' gives null if only the second has a 'b'. An empty path gives this transform.
        var found = this;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?._children.Find(child => child.name == step);
        return found;
    }

    /// <summary>The first object of that name, depth first, starting with this one.</summary>
    public Transform? FindDescendant(string wanted)
    {
        var found = name == wanted ? this : null;
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindDescendant(wanted);
        return found;
    }

    internal void Link(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        // The local values stay, but they now count from another parent, so the cached matrices
        // from here down no longer hold.
        Invalidate();
    }

    // Hot path. The children of a stale transform are always stale too, so the walk stops there.
    private void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    /// <summary>
    /// Vectors are rows, so the left matrix acts first: scale, rotation, translation, then the
    /// parent. Reading the parent's matrix freshens stale ancestors first, so nothing fresh is left
    /// below a stale transform, which Invalidate relies on.
    /// </summary>
    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
            local = Matrix4x4.CreateScale(_localScale) * local;
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _stale = false;
    }
}
