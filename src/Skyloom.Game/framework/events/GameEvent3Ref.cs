/*
 * Gives typed access to a three-argument event through the base's Event property.
 */
namespace com.QVX.Common.GameEvents;

/// <summary>Names an event with three arguments.</summary>
public abstract class GameEvent3Ref<TEvt, T0, T1, T2> : GameEventRefBase<TEvt> where TEvt : GameEvent3<T0, T1, T2>
{
    public void Raise(T0 arg0, T1 arg1, T2 arg2) => Event?.Raise(arg0, arg1, arg2);

    /// <summary>
    /// With no event the listener isn't remembered, so it hears nothing later.
    /// </summary>
    public void RegisterListener(IGameEvent3Register<T0, T1, T2> listener) => Event?.RegisterListener(listener);

    public void UnregisterListener(IGameEvent3Register<T0, T1, T2> listener) => Event?.UnregisterListener(listener);
}
