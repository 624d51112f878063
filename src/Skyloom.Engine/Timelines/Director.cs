/*
 * Runs one Performance of a timeline at a time, from Play until Stop, and resolves which component
 * each track drives. While enabled it is registered with the TimelineSystem; Advance moves Time
 * and calls Evaluate, which runs the performance and then applies the wrap mode. With Manual set,
 * Advance does nothing, and outside code sets Time and calls Evaluate itself. Cue tracks come back
 * in through Call, so callbacks can run in the middle of an evaluation.
 */
using System;
using System.Collections.Generic;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Timelines;

/// <summary>Plays a timeline on the objects that its tracks name.</summary>
public sealed class Director : Component, IContentChecked
{
    /// <summary>Targets that are not simply the name of an object below the director.</summary>
    [Serialized] private Dictionary<string, SceneObject> _bindings = [];

    /// <summary>What the cues of a cue track call.</summary>
    [Serialized] private Dictionary<string, CallbackList> _cues = [];

    /// <summary>
    /// Kept from one Play to the next. A null entry records a failed search, so the error is logged
    /// once and the search is not repeated until SetBinding replaces the entry.
    /// </summary>
    private readonly Dictionary<Track, Component?> _bound = [];
    private Performance? _performance;

    public event Action<Director>? Played;

    public event Action<Director>? Stopped;

    /// <summary>A change takes effect at the next <see cref="Play"/>.</summary>
    [Shorthand] public Timeline? Timeline { get; set; }

    [Serialized] public bool PlayOnCreate { get; set; }

    /// <summary>Whether something else sets the time and evaluates, in place of the game's clock.</summary>
    [Serialized] public bool Manual { get; set; }

    [Serialized] public TimelineWrap Wrap { get; set; }
    [Serialized] public double InitialTime { get; set; }

    public double Time { get; set; }

    public double Speed { get; set; } = 1;

    public double Duration => Timeline?.Duration ?? 0;

    public bool IsPlaying => _performance is not null;

    public void Play()
    {
        // Playing the same timeline again does not restart it; a changed one replaces the running
        // performance without raising Stopped.
        if (Timeline is null || _performance?.Timeline == Timeline)
            return;

        _performance?.Release();
        Time = InitialTime;
        _performance = new Performance(this, Timeline);
        Played?.Invoke(this);
    }

    public void Stop()
    {
        if (_performance is not { } ended)
            return;

        // Cleared before the release and the event, so a handler sees IsPlaying as false and may
        // call Play without its new performance being lost.
        _performance = null;
        ended.Release();
        Stopped?.Invoke(this);
    }

    /// <summary>Runs the mixers at <see cref="Time"/> and fires the markers up to it. Does nothing unless playing.</summary>
    public void Evaluate()
    {
        if (_performance is not { } performance)
            return;

        performance.Evaluate();
        // A cue fired during the evaluation may have called Stop or Play; the wrap mode must then
        // not act on the performance that replaced this one.
        if (performance != _performance || Time <= performance.Duration)
            return;

        // Holding keeps the performance alive and pulls Time back to the end, for example from
        // 5.02 to 5. A timeline of zero length is held too, as it has no span to wrap around in.
        if (Wrap == TimelineWrap.Stop)
            Stop();
        else if (Wrap == TimelineWrap.Hold || performance.Duration == 0)
            Time = performance.Duration;
        else
            performance.WrapAround();
    }

    public Component? GetBinding(Track track)
    {
        if (_bound.TryGetValue(track, out var bound))
            return bound.IsAlive() ? bound : null;

        var target = TargetOf(track);
        bound = target is null ? null : track.Bind(target);
        if (bound is null)
            Log.Error($"{SceneObject.name} has no {track.Target} that a {track.GetType().Name} can drive");
        return _bound[track] = bound;
    }

    public void SetBinding(Track track, Component? component) => _bound[track] = component;

    public void Check(ContentCheck check)
    {
        foreach (var track in Timeline?.Tracks ?? [])
        {
            foreach (var missing in TargetOf(track) is { } target ? track.MissingOn(target) : [$"object '{track.Target}'"])
                check.Fault(track, $"{name} has no {missing}");
        }
    }

    protected override void OnEnable() => World.Current.System<TimelineSystem>().Directors.Add(this);

    protected override void OnStart()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable()
    {
        World.Current.System<TimelineSystem>().Directors.Remove(this);
        Stop();
    }

    internal void Advance(float seconds)
    {
        if (Manual || !IsPlaying)
            return;

        Time += seconds * Speed;
        Evaluate();
    }

    internal void Call(string cue)
    {
        if (_cues.TryGetValue(cue, out var calls))
            calls.Invoke();
        else
            Log.Error($"The director of {SceneObject.name} has no cue {cue}");
    }

    internal bool HasCue(string cue) => _cues.ContainsKey(cue);

    /// <summary>
    /// An explicit binding wins over an object found by name.
    /// </summary>
    private SceneObject? TargetOf(Track track) =>
        _bindings.GetValueOrDefault(track.Target) ?? PropertyBinder.Find(SceneObject, track.Target);
}
