using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Raises an event with one argument, using its own values and not the event's defaults.</summary>
public abstract class GameEvent1Caller<T0, TEvt> : GameEventCallerBase where TEvt : GameEvent1<T0>
{
    [Shorthand] private TEvt? _Event;

    public T0? arg0;

    public override void Raise() => _Event?.Raise(arg0!);
}
