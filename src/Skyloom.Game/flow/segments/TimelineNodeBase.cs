/*
 * Requests a cinematic through events and holds the player until its end is reported. Enter clears
 * the last visit, subscribes and asks the subclass what to play. The callbacks copy length and
 * time from CinematicHandler, and the last one sets nextNode, which GetNextNode returns. Exit
 * clears the visit and unsubscribes.
 */
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace CorviTeam.SegmentPlayer.Timeline;

/// <summary>Hands over to a cinematic, and leaves through its exit when that has finished. It serves one player at a time.</summary>
public abstract class TimelineNodeBase : SMNodeBase
{
    [Serialized] private SMNodeBase? exit;

    private CinematicIDAsset? _playing;
    private SMNodeBase? nextNode;

    /// <summary>The cinematic's length, once the handler has reported it.</summary>
    public double MaxTime { get; private set; }

    public double currentTime { get; private set; }

    public bool Initialized => Events is not null;

    protected abstract ICinematicEvents? Events { get; }

    public override void Enter(ISMPlayer player)
    {
        if (Events is not { } events)
            return;

        ResetVisit();
        // The listeners are in place before the request, so reports made while it is being raised
        // are not missed.
        events.OnTimelineInstanciated.AddEventListener(GetStartParameters);
        events.OnTimelineCourse.AddEventListener(OnCourseParameters);
        events.OnTimelineFinished.AddEventListener(OnFinishTimeline);
        _playing = ChooseCinematic();
        // With nothing to play, the end is reported directly: null equals the null in _playing, so
        // nextNode is set at once.
        if (_playing is null)
            OnFinishTimeline(null);
        else
            events.OnCinematicRequested.Raise(_playing);
    }

    public override SMNodeBase? GetNextNode(ISMPlayer player) => nextNode;

    public override void Exit(ISMPlayer? player, float time)
    {
        ResetVisit();
        Events?.OnTimelineInstanciated.RemoveEventListener(GetStartParameters);
        Events?.OnTimelineCourse.RemoveEventListener(OnCourseParameters);
        Events?.OnTimelineFinished.RemoveEventListener(OnFinishTimeline);
    }

    public void GetStartParameters(CinematicIDAsset? id)
    {
        // Reports that name another cinematic are ignored.
        if (id == _playing)
            MaxTime = CinematicHandler.Instance.maxTime;
    }

    public void OnCourseParameters(CinematicIDAsset? id)
    {
        if (id == _playing)
            currentTime = CinematicHandler.Instance.currentTime;
    }

    public void OnFinishTimeline(CinematicIDAsset? id)
    {
        if (IsEndedBy(id))
            nextNode = exit?.GetNode();
    }

    /// <summary>
    /// Leaving on disable keeps the listeners from outliving the visit.
    /// </summary>
    protected override void OnDisable() => Exit(null, 0);

    /// <summary>Null moves the player on at its next step.</summary>
    protected abstract CinematicIDAsset? ChooseCinematic();

    protected virtual bool IsEndedBy(CinematicIDAsset? id) => id == _playing;

    private void ResetVisit() => (MaxTime, currentTime, _playing, nextNode) = (0, 0, null, null);
}
