/*
 * Raises the marker's event with the four values stored beside it.
 */
using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Raises an event with four arguments from a timeline.</summary>
public abstract class GameEvent4Marker<TEvt, T, T2, T3, T4> : GameEventMarkerBase<TEvt> where TEvt : GameEvent4<T, T2, T3, T4>
{
    [Serialized] public T? param { get; init; }
    [Serialized] public T2? param2 { get; init; }
    [Serialized] public T3? param3 { get; init; }
    [Serialized] public T4? param4 { get; init; }

    /// <summary>
    /// The null-forgiving marks check nothing: an unset reference parameter arrives as null, an
    /// unset int as 0.
    /// </summary>
    public override void RaiseEvent() => Evt?.Raise(param!, param2!, param3!, param4!);
}
