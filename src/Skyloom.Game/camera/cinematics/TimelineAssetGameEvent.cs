using System;
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Timelines;

namespace CorviTeam.GSSTimelineTools.GameEvents;

/// <summary>Hands a timeline to whoever plays them. Unlike other events, it keeps its listeners itself.</summary>
public sealed class TimelineAssetGameEvent : GameEventBase
{
    /// <summary>What a raise without an argument passes.</summary>
    public Timeline? timeline;

    private readonly List<ITimelineAssetGameEventRegister> eventListeners = [];

    public override void Raise() => Raise(timeline);

    public void Raise(Timeline? timeline)
    {
        // A listener may take itself and others off the list.
        for (var i = eventListeners.Count - 1; i >= 0; i = Math.Min(i, eventListeners.Count) - 1)
            eventListeners[i].OnEventRaised(timeline);
    }

    public void RegisterListener(ITimelineAssetGameEventRegister listener)
    {
        if (!eventListeners.Contains(listener))
            eventListeners.Add(listener);
    }

    public void UnregisterListener(ITimelineAssetGameEventRegister listener) => eventListeners.Remove(listener);
}

/// <summary>Hears the raises of a timeline event.</summary>
public interface ITimelineAssetGameEventRegister
{
    void OnEventRaised(Timeline? timeline);
}
