using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;

namespace CorviTeam.GSSTimelineTools.GameEvents;

/// <summary>Passes the raises of a timeline event on to a callback list while it is enabled.</summary>
public sealed class TimelineAssetGameEventListener : Component, ITimelineAssetGameEventRegister
{
    public TimelineAssetGameEvent? Event;
    public TimelineAssetCallback Response = new();

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);

    public void OnEventRaised(Timeline? timeline) => Response.Invoke(timeline);

    public sealed class TimelineAssetCallback : CallbackList<Timeline?>;
}
