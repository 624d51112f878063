using System;
using System.Collections.Generic;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Units;

/// <summary>An entity put together from plugins, which it feeds, initialises and updates in list order.</summary>
public class Unit : Component
{
    // Walked by index throughout: a plugin may add another one while it is being called.
    [Serialized] protected List<UnitPlugin> _unitPlugins = [];
    [Serialized] protected List<GroupData> _groups = [];

    public event Action<Unit, UnitPlugin>? OnInitializedPlugin;

    public event Action<Unit>? OnInitializedPlugins;

    protected override void OnEnable() => FeedPlugins();

    protected sealed override void OnUpdate()
    {
        for (var i = 0; i < _unitPlugins.Count; i++)
            _unitPlugins[i].PluginUpdate();

        OnUnitUpdate();
    }

    protected sealed override void OnFixedUpdate()
    {
        for (var i = 0; i < _unitPlugins.Count; i++)
            _unitPlugins[i].PluginFixedUpdate();

        OnUnitFixedUpdate();
    }

    public void FeedPlugins()
    {
        for (var i = 0; i < _unitPlugins.Count; i++)
            FeedPlugin(_unitPlugins[i]);
    }

    public void FeedPlugin(UnitPlugin plugin) => plugin.SetData(this);

    /// <summary>The unit's owner calls this once the object is active and has its data.</summary>
    public void Init()
    {
        OnInit();

        // A copy, since a plugin that is added meanwhile has been initialised already.
        foreach (var plugin in _unitPlugins.ToArray())
            InitPlugin(plugin);

        OnInitializedPlugins?.Invoke(this);
    }

    public void InitPlugin(UnitPlugin plugin)
    {
        plugin.Init();
        OnInitializedPlugin?.Invoke(this, plugin);
    }

    public T AddPlugin<T>() where T : UnitPlugin, new() => Adopt(SceneObject.Add<T>());

    /// <summary>Adds a copy of a template. The copy's object is at the root of the scene, not under the unit.</summary>
    public T AddPlugin<T>(T template) where T : UnitPlugin => Adopt(template.Instantiate());

    public T? GetPlugin<T>() where T : class
    {
        foreach (var plugin in _unitPlugins)
        {
            if (plugin is T match)
                return match;
        }

        return null;
    }

    public bool HasPlugin<T>() where T : class => GetPlugin<T>() is not null;

    /// <summary>Whether the unit has that very plugin or, given a template, one whose object bears its name.</summary>
    public bool HasPlugin(UnitPlugin plugin) =>
        (plugin.IsTemplate() && _unitPlugins.Exists(own => own.name == plugin.name)) || _unitPlugins.Contains(plugin);

    /// <summary>Destroys the first plugin of a type, and with it its object unless that is the unit's own.</summary>
    public bool RemovePlugin<T>() where T : UnitPlugin
    {
        if (GetPlugin<T>() is not { } plugin)
            return false;

        UnregisterPlugin(plugin);
        if (plugin.SceneObject == SceneObject)
            plugin.Destroy();
        else
            plugin.SceneObject.Destroy();

        return true;
    }

    public void RegisterPlugin(UnitPlugin plugin) => _unitPlugins.Add(plugin);

    public void UnregisterPlugin(UnitPlugin plugin) => _unitPlugins.Remove(plugin);

    public GroupData? GetGroupData(IDAsset? groupId) => _groups.Find(group => group._groupID == groupId);

    public void AddToGroup(UnitPlugin plugin, IDAsset? groupId)
    {
        if (HasPlugin(plugin))
            GetGroupData(groupId)?.AddPlugin(plugin);
    }

    protected virtual void OnInit() { }

    protected virtual void OnUnitUpdate() { }

    protected virtual void OnUnitFixedUpdate() { }

    private T Adopt<T>(T plugin) where T : UnitPlugin
    {
        RegisterPlugin(plugin);
        FeedPlugin(plugin);
        InitPlugin(plugin);
        return plugin;
    }

    /// <summary>A named subset of the unit's plugins.</summary>
    public sealed class GroupData
    {
        public IDAsset? _groupID;
        public List<UnitPlugin> _plugins = [];

        public bool HasPlugin(UnitPlugin plugin) => _plugins.Contains(plugin);

        public void AddPlugin(UnitPlugin plugin)
        {
            if (!HasPlugin(plugin))
                _plugins.Add(plugin);
        }

        public void Execute(Action<UnitPlugin> action)
        {
            for (var i = 0; i < _plugins.Count; i++)
                action(_plugins[i]);
        }
    }
}
