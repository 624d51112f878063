using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;

namespace CorviTeam.GSSTimelineTools.GameEvents;

/// <summary>Raises a timeline event with its own timeline.</summary>
public sealed class TimelineAssetGameEventCaller : Component
{
    public TimelineAssetGameEvent? _Event;
    public Timeline? timeline;

    public void Raise() => _Event?.Raise(timeline);
}
