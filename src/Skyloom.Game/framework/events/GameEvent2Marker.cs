using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Raises an event with two arguments from a timeline.</summary>
public abstract class GameEvent2Marker<TEvt, T, T2> : GameEventMarkerBase<TEvt> where TEvt : GameEvent2<T, T2>
{
    [Serialized] public T? param { get; init; }
    [Serialized] public T2? param2 { get; init; }

    public override void RaiseEvent() => Evt?.Raise(param!, param2!);
}
