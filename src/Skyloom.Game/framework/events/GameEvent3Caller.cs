using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Raises an event with three arguments, using its own values and not the event's defaults.</summary>
public abstract class GameEvent3Caller<T0, T1, T2, TEvt> : GameEventCallerBase where TEvt : GameEvent3<T0, T1, T2>
{
    [Shorthand] private TEvt? _Event;

    public T0? arg0;
    public T1? arg1;
    public T2? arg2;

    public override void Raise() => _Event?.Raise(arg0!, arg1!, arg2!);
}
