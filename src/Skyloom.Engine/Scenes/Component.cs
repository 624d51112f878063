using System;
using System.Collections;
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object.</summary>
public abstract class Component : EngineObject
{
    /// <summary>The <see cref="ActivationOrder"/> of managers and registries, which others look for in their own hooks.</summary>
    protected const int ManagerOrder = -100;

    [Serialized] private bool _enabled = true;

    private bool _created;
    private bool _started;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string name
    {
        get => SceneObject.name;
        set => SceneObject.name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Tells components of one type on one object apart in content.</summary>
    internal string ContentLabel { get; set; } = "";

    /// <summary>Of components that become active together, those with a lower order are created and enabled first.</summary>
    protected internal virtual int ActivationOrder => 0;

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    public T? GetInParents<T>()
        where T : class => SceneObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the routine up to its first wait. It ends early when the object is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator steps) => World.Current.Routines.Stop(this, steps);

    public void StopAllRoutines() => World.Current.Routines.Stop(this, null);

    internal void CreateOnce()
    {
        if (_created || IsDestroyed || !SceneObject.IsActiveInHierarchy)
            return;

        _created = true;
        Call(Hook.Create);
    }

    internal void SyncEnabled()
    {
        var wanted = _created && _enabled && !IsDestroyed && SceneObject.IsActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = wanted;
        if (wanted)
            World.Current.Updates.Add(this, needsStart: !_started);
        else
            World.Current.Updates.Remove(this);
        Call(wanted ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (_started || !IsActiveAndEnabled)
            return;

        _started = true;
        Call(Hook.Start);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        Finish();
        SceneObject.Detach(this);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        if (_created)
        {
            Call(Hook.Destroy);
            StopAllRoutines();
        }

        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPauseChanged(hook == Hook.Pause); break;
                case Hook.Focus or Hook.Blur: OnFocusChanged(hook == Hook.Focus); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Runs once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once after the first enabling, before any component's next update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }
}
