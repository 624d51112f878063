using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;

namespace com.QVX.Common.GameEvents;

/// <summary>Makes the event markers of the tracks that are bound to its object raise their events.</summary>
public sealed class GameEventsReceiver : Component, IMarkerReceiver
{
    public void OnMarker(Marker marker) => (marker as IGameEventSignal)?.RaiseEvent();
}
