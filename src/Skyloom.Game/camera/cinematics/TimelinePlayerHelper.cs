using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils;

/// <summary>A cinematic's own flags, which end its loops. It also raises the events of the cinematic's markers.</summary>
public sealed class TimelinePlayerHelper : GenericDataSave, IMarkerReceiver
{
    public const string FastForwardFlag = "Fastforward";

    /// <summary>The loops that have been left for good.</summary>
    private readonly List<TrackClip> loops = [];

    public bool HasLoop(TrackClip clip) => loops.Contains(clip);

    public void AddLoop(TrackClip clip) => loops.Add(clip);

    public void ActivateVar(string name) => this.SetValue(name, true);

    public void OnMarker(Marker marker) => (marker as IGameEventSignal)?.RaiseEvent();
}
