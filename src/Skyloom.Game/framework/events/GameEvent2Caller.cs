using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Raises an event with two arguments, using its own values and not the event's defaults.</summary>
public abstract class GameEvent2Caller<T0, T1, TEvt> : GameEventCallerBase where TEvt : GameEvent2<T0, T1>
{
    [Shorthand] private TEvt? _Event;

    public T0? arg0;
    public T1? arg1;

    public override void Raise() => _Event?.Raise(arg0!, arg1!);
}
