using com.QVX.Common.GameEvents;

namespace CorviTeam.SegmentPlayer.Timeline;

/// <summary>The events through which a node asks for a cinematic and follows it.</summary>
public interface ICinematicEvents
{
    CinematicRequestGameEvent OnCinematicRequested { get; }

    CinematicRequestGameEventHandle OnTimelineInstanciated { get; }

    CinematicRequestGameEventHandle OnTimelineFinished { get; }

    CinematicRequestGameEventHandle OnTimelineCourse { get; }
}
