/*
 * Takes timelines from an event or a direct call, puts them on the director and starts them. A
 * request runs through SetTimeline, which resets the stepped player, then PlayTimeline, then
 * Begin, which subclasses may replace. IsTimelinePlaying follows the director's Played and Stopped
 * events and not the calls made here, so a start that has no effect leaves it as it was.
 */
using System;
using CorviTeam.GSSTimelineTools.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils;

/// <summary>Plays the timelines that it is handed on a director in the scene, through that director's stepped player.</summary>
public class TimelineController : Component
{
    [Serialized] private TimelineAssetGameEventHandle OnTimelineChangeRequest = new();
    [Serialized] private Director? timelineDirector;

    public event Action? onTimelineEnded;

    public bool IsTimelinePlaying { get; private set; }

    public Director? Director => timelineDirector;

    protected override void OnEnable()
    {
        timelineDirector?.Played += HandlePlayed;
        timelineDirector?.Stopped += HandleStopped;
        OnTimelineChangeRequest.AddEventListener(PlayTimeline);
    }

    protected override void OnDisable()
    {
        // Stops first, while HandleStopped is still subscribed; the other way round,
        // IsTimelinePlaying would stay true and onTimelineEnded would not be raised.
        StopTimeline();
        timelineDirector?.Played -= HandlePlayed;
        timelineDirector?.Stopped -= HandleStopped;
        OnTimelineChangeRequest.RemoveEventListener(PlayTimeline);
    }

    public virtual void PlayTimeline()
    {
        if (timelineDirector?.Timeline is not null)
            Begin(timelineDirector);
    }

    public void PlayTimeline(Timeline? timeline)
    {
        // With a null timeline the reset still stops a stepped director, and PlayTimeline then
        // finds nothing to begin.
        SetTimeline(timeline);
        PlayTimeline();
    }

    public void SetTimeline(Timeline? timeline)
    {
        if (timelineDirector is null)
            return;

        timelineDirector.Timeline = timeline;
        TimelineDirectorController.ResetStepped(timelineDirector);
    }

    public virtual void StopTimeline()
    {
        if (IsTimelinePlaying)
            timelineDirector?.Stop();
    }

    protected virtual void Begin(Director director) => TimelineDirectorController.Start(director);

    protected virtual void HandlePlayed(Director director) => IsTimelinePlaying = true;

    protected virtual void HandleStopped(Director director)
    {
        // Cleared before the event goes out, so that a listener can start the next timeline
        // without having its flag overwritten.
        IsTimelinePlaying = false;
        onTimelineEnded?.Invoke();
    }
}
