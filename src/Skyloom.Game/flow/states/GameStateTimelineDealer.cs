using System.Collections.Generic;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Timelines;

namespace CorviTeam.GameStateSystem;

/// <summary>Hands out a timeline that depends on the other state of a change.</summary>
public sealed class GameStateTimelineDealer : TimelineDealer
{
    [Serialized] private List<TimelineForGameState> timelines = [];

    private GameState? state;

    /// <summary>Holds for the next request only.</summary>
    public void SetState(GameState? next) => state = next;

    /// <summary>Without a state, the default; a record that names no state is never chosen.</summary>
    public override Timeline? GetTimeline()
    {
        if (state is null)
            return base.GetTimeline();

        var record = timelines.Find(candidate => candidate.state == state);
        state = null;
        return record?.timeline ?? base.GetTimeline();
    }

    /// <summary>The timeline for one state.</summary>
    public sealed class TimelineForGameState
    {
        public Timeline? timeline;
        public GameState? state;
    }
}
