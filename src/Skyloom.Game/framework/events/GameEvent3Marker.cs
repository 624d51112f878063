using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Raises an event with three arguments from a timeline.</summary>
public abstract class GameEvent3Marker<TEvt, T, T2, T3> : GameEventMarkerBase<TEvt> where TEvt : GameEvent3<T, T2, T3>
{
    [Serialized] public T? param { get; init; }
    [Serialized] public T2? param2 { get; init; }
    [Serialized] public T3? param3 { get; init; }

    public override void RaiseEvent() => Evt?.Raise(param!, param2!, param3!);
}
