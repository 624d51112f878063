using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Raises an event with one argument from a timeline.</summary>
public abstract class GameEvent1Marker<TEvt, T> : GameEventMarkerBase<TEvt> where TEvt : GameEvent1<T>
{
    [Serialized] public T? param { get; init; }

    public override void RaiseEvent() => Evt?.Raise(param!);
}
