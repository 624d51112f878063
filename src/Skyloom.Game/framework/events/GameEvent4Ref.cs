/*
 * Passes four-argument raises and listener changes to the referenced event, and does nothing while
 * there is none.
 */
namespace com.QVX.Common.GameEvents;

/// <summary>Names an event with four arguments.</summary>
public abstract class GameEvent4Ref<TEvt, T0, T1, T2, T3> : GameEventRefBase<TEvt> where TEvt : GameEvent4<T0, T1, T2, T3>
{
    public void Raise(T0 arg0, T1 arg1, T2 arg2, T3 arg3) => Event?.Raise(arg0, arg1, arg2, arg3);

    public void RegisterListener(IGameEvent4Register<T0, T1, T2, T3> listener) => Event?.RegisterListener(listener);

    /// <summary>
    /// Pass the same instance that was registered, because the registry matches by reference.
    /// </summary>
    public void UnregisterListener(IGameEvent4Register<T0, T1, T2, T3> listener) => Event?.UnregisterListener(listener);
}
