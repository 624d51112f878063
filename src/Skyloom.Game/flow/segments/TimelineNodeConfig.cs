/*
 * Gives TimelineNode its cinematic events, which the base node reaches through ICinematicEvents:
 * one to raise and three to listen to.
 */
using com.QVX.Common.GameEvents;
using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace CorviTeam.SegmentPlayer.Timeline;

/// <summary>The cinematic events of the nodes that play a fixed cinematic.</summary>
public sealed class TimelineNodeConfig : UniqueConfiguration<TimelineNode, TimelineNodeConfig, TimelineNodeConfig.TimelineFields>
{
    public sealed class TimelineFields : Fields<TimelineNode>, ICinematicEvents
    {
        /// <summary>
        /// Content must supply this one, since the base raises it without a null check.
        /// </summary>
        [Serialized] public CinematicRequestGameEvent OnCinematicRequested { get; private set; } = null!;

        [Serialized] public CinematicRequestGameEventHandle OnTimelineInstanciated { get; private set; } = new();

        [Serialized] public CinematicRequestGameEventHandle OnTimelineFinished { get; private set; } = new();

        /// <summary>
        /// Each report for the playing cinematic makes the node copy the current time.
        /// </summary>
        [Serialized] public CinematicRequestGameEventHandle OnTimelineCourse { get; private set; } = new();
    }
}
