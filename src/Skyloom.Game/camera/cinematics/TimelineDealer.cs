using Skyloom.Engine.Content;
using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils;

/// <summary>Hands out a timeline. Subclasses choose among several.</summary>
public class TimelineDealer : Asset
{
    [Shorthand] public Timeline? defaultTimeline;

    public virtual Timeline? GetTimeline() => defaultTimeline;
}
