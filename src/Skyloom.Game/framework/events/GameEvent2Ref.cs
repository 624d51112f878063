/*
 * Forwards two-argument raises and registrations to the referenced event, or drops them without
 * one.
 */
namespace com.QVX.Common.GameEvents;

/// <summary>Names an event with two arguments.</summary>
public abstract class GameEvent2Ref<TEvt, T0, T1> : GameEventRefBase<TEvt> where TEvt : GameEvent2<T0, T1>
{
    /// <summary>
    /// Passes the caller's values, whereas the inherited Raise() uses the event's defaults.
    /// </summary>
    public void Raise(T0 arg0, T1 arg1) => Event?.Raise(arg0, arg1);

    public void RegisterListener(IGameEvent2Register<T0, T1> listener) => Event?.RegisterListener(listener);

    public void UnregisterListener(IGameEvent2Register<T0, T1> listener) => Event?.UnregisterListener(listener);
}
