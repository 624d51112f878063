namespace Skyloom.Engine.Timelines;

/// <summary>A component that hears of the markers on the tracks that are bound to its object.</summary>
public interface IMarkerReceiver
{
    void OnMarker(Marker marker);
}
