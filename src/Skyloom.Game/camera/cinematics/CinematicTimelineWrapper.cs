/*
 * Plays a cinematic on a director that keeps its own time: Begin calls the director itself, where
 * the base class would start the stepped player. While enabled, it listens to setLoopData and
 * writes each name and value into playerHelper, where LoopMixerBehaviour reads them to decide
 * whether a loop repeats. Played and Stopped pass subscriptions straight on to the director.
 */
using System;
using com.QVX.Common;
using CorviTeam.PlayerHelperGameEvent;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Timelines;

namespace CorviTeam.GSSTimelineTools;

/// <summary>The root of a cinematic. Its director runs by itself, and the flags that end its loops arrive by event.</summary>
public sealed class CinematicTimelineWrapper : TimelineController
{
    [Serialized] private PlayerHelperGameEventHandle setLoopData = new();
    [Serialized] private TimelinePlayerHelper? playerHelper;

    public event Action<Director> Played
    {
        // With no director the subscription is dropped, and it is not kept for a later one.
        add => Director?.Played += value;
        remove => Director?.Played -= value;
    }

    public event Action<Director> Stopped
    {
        add => Director?.Stopped += value;
        remove => Director?.Stopped -= value;
    }

    public double Time => Director?.Time ?? 0;

    public double Duration => Director?.Duration ?? 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        setLoopData.AddEventListener(HandleLoopData);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        setLoopData.RemoveEventListener(HandleLoopData);
    }

    public void HandleLoopData(string name, bool value) => playerHelper?.SetValue(name, value);

    protected override void Begin(Director director) => director.Play();
}
