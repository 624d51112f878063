using System;
using System.Collections.Generic;

namespace Skyloom.Engine.Scenes;

/// <summary>A named thing with a place, components and children. One that is in no scene is a template, and is never active.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _dying;

    /// <summary>Makes an empty object under the parent, or in the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, active: true) => Place(parent, SceneLoader.Current.ActiveScene);

    internal SceneObject(string name, bool active)
    {
        this.name = name;
        IsActive = active;
        Transform = (Transform)Attach(new Transform());
    }

    public Transform Transform { get; }

    /// <summary>The components in the order in which they were added; the first is the transform.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object and all its parents are switched on, in a scene.</summary>
    public bool IsActiveInHierarchy { get; internal set; }

    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public Scene? Scene => Transform.Root.SceneObject.RootOf;

    public bool IsTemplate => Scene is null && !IsDestroyed;

    /// <summary>The names from the root down to this object, with slashes between them.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{name}" : name;

    internal Scene? RootOf { get; private set; }

    internal bool ShouldBeActive => IsActive && !_dying && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? RootOf is not null);

    public void SetActive(bool active)
    {
        if (active == IsActive)
            return;

        IsActive = active;
        HierarchyChanged();
    }

    /// <summary>Makes the object, as a root, survive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        SetRootOf(SceneLoader.Current.PersistentScene);
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.CreateOnce();
        component.SyncEnabled();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public List<T> GetAll<T>()
        where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found;
    }

    /// <summary>Looks on this object, then on each of its parents.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Looks on this object, then depth first through its children.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActive)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Adds every match on this object and below it to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        CollectOwn(found);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActive)
                child.CollectInChildren(found, includeInactive);
        }
    }

    internal Component Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
        return component;
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void Place(Transform? parent, Scene scene)
    {
        if (parent is null)
            SetRootOf(scene);
        else
            Transform.Link(parent);
        HierarchyChanged();
    }

    internal void SetRootOf(Scene? scene)
    {
        RootOf?.RootList.Remove(this);
        RootOf = scene;
        scene?.RootList.Add(this);
    }

    internal void HierarchyChanged()
    {
        World.Current.HierarchyVersion++;
        World.Current.Activation.Refresh(this);
    }

    internal override void DestroyNow() => DestroyTogether(this);

    /// <summary>Disables all the trees before it destroys any, so that a disable hook still finds the others.</summary>
    internal static void DestroyTogether(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root._dying = true;
        World.Current.Activation.Refresh(roots);

        foreach (var root in roots)
        {
            root.Finish();
            root.Transform.Link(null);
            root.SetRootOf(null);
        }

        World.Current.HierarchyVersion++;
    }

    private void Finish()
    {
        if (IsDestroyed)
            return;

        _dying = true;
        for (var i = _components.Count - 1; i >= 0; i--)
            _components[i].Finish();
        foreach (var child in (Transform[])[.. Transform.Children])
            child.SceneObject.Finish();
        IsDestroyed = true;
    }

    private void CollectOwn<T>(List<T> found)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
    }
}
