using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>One run of the game, from its start to its quit. There is one at a time, and it lives on the main thread.</summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly Dictionary<Type, FrameSystem> _systemsByType = [];
    private readonly List<(EngineObject Target, double Time)> _doomed = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private FrameSystem[] _systems = [];

    public World(WorldOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("The previous world has not been disposed of.");

        Options = options;
        _current = this;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    /// <summary>Changes whenever an object is added, removed, reparented, reordered or switched on or off.</summary>
    public int HierarchyVersion { get; internal set; }

    internal PerRunSlots Slots { get; } = new();

    internal UpdateLists Updates { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Activation Activation { get; } = new();

    public T System<T>()
        where T : FrameSystem, new()
    {
        if (!_systemsByType.TryGetValue(typeof(T), out var system))
        {
            _systemsByType[typeof(T)] = system = new T();
            _systems = [.. _systems.Append(system).OrderBy(other => other.Order)];
        }

        return (T)system;
    }

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one logic frame. A host that has fallen behind leaves out the drawing.</summary>
    public void Step(Action? draw = null)
    {
        Clock.BeginFrame();
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Guarded.Invoke(action);
        Catalogue.Current.FinishLoads();
        RunSystems(FramePhase.Input);

        while (Clock.NextFixedStep())
        {
            Updates.Run(Hook.FixedUpdate);
            RunSystems(FramePhase.FixedStep);
            Routines.Resume(ResumePoint.FixedStep);
        }

        Updates.Run(Hook.Update);
        Routines.Resume(ResumePoint.Update);
        Updates.RunStarts();
        RunSystems(FramePhase.Animation);
        Updates.Run(Hook.LateUpdate);
        RunSystems(FramePhase.Cameras);
        RunSystems(FramePhase.Layout);
        draw?.Invoke();
        Routines.Resume(ResumePoint.EndOfFrame);
        DestroyDoomed();
    }

    /// <summary>Every component of the type in the loaded scenes. It walks them all, so keep it off hot paths.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in SceneLoader.Current.AllRoots().Where(root => includeInactive || root.IsActive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Quits: the quit hooks run, then everything is disabled, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        App.Current.BeginQuitting();
        SceneObject.DestroyTogether([.. SceneLoader.Current.AllRoots()]);
        Catalogue.Current.DestroyAssets();
        DestroyDoomed();
        foreach (var system in _systems)
            Guarded.Invoke(system.Shutdown);
        _current = null;
    }

    internal void Doom(EngineObject target, float afterSeconds) => _doomed.Add((target, Clock.PreciseTime + afterSeconds));

    internal void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsActiveAndEnabled))
            component.Call(hook);
    }

    private void RunSystems(FramePhase phase)
    {
        foreach (var system in _systems)
        {
            if (system.Phase == phase)
                Guarded.Invoke(static due => due.Run(), system);
        }
    }

    // Destroy hooks may doom more objects, which go in the same pass.
    private void DestroyDoomed()
    {
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].Time <= Clock.PreciseTime)
                _doomed[i].Target.DestroyNow();
        }

        _doomed.RemoveAll(static doomed => doomed.Target.IsDestroyed);
    }
}
