/*
 * Registers itself with the event in Init and leaves it in Dispose, and in between passes what the
 * event raises to its own delegate. Raise goes through the event, so other listeners hear it too.
 */
using System;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Timelines;

namespace CorviTeam.GSSTimelineTools.GameEvents;

/// <summary>Listens from code to a timeline event.</summary>
public sealed class TimelineAssetGameEventHandle
    : GameEventHandleBase<TimelineAssetGameEvent, Action<Timeline?>>, ITimelineAssetGameEventRegister
{
    public void Raise(Timeline? timeline) => Event?.Raise(timeline);

    public void OnEventRaised(Timeline? timeline) => GetExecute()?.Invoke(timeline);

    protected override void Init() => Event?.RegisterListener(this);

    protected override void Dispose() => Event?.UnregisterListener(this);
}
