/*
 * Typed raises and registrations go to the event held by the base class, and are silently dropped
 * when that event is null.
 */
namespace com.QVX.Common.GameEvents;

/// <summary>Names an event with one argument.</summary>
public abstract class GameEvent1Ref<TEvt, T0> : GameEventRefBase<TEvt> where TEvt : GameEvent1<T0>
{
    public void Raise(T0 arg0) => Event?.Raise(arg0);

    public void RegisterListener(IGameEvent1Register<T0> listener) => Event?.RegisterListener(listener);

    public void UnregisterListener(IGameEvent1Register<T0> listener) => Event?.UnregisterListener(listener);
}
