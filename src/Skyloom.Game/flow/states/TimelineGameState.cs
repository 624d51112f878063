using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Timelines;

namespace CorviTeam.GameStateSystem;

/// <summary>A game state that can have a timeline for entering it and one for leaving it. Graphs ask for this kind only.</summary>
public class TimelineGameState : GameState
{
    [Serialized] private TimelineDealer? doInTimelineDealer;
    [Serialized] private TimelineDealer? doOutTimelineDealer;

    public virtual Timeline? DoInTimeline => doInTimelineDealer?.GetTimeline();

    public virtual Timeline? DoOutTimeline => doOutTimelineDealer?.GetTimeline();

    public virtual GameStateTimelineDealer? InTimelineDealer => doInTimelineDealer as GameStateTimelineDealer;

    public virtual GameStateTimelineDealer? OutTimelineDealer => doOutTimelineDealer as GameStateTimelineDealer;
}
