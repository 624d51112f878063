namespace com.QVX.Common.GameEvents;

/// <summary>Raises an event with no arguments from a timeline.</summary>
public sealed class GameEventMarker : GameEventMarkerBase<GameEvent>
{
    public override void RaiseEvent() => Evt?.Raise();
}
