/*
 * Turns one registration with a four-argument event into calls to the callbacks gathered by the
 * base class.
 */
using System;

namespace com.QVX.Common.GameEvents;

/// <summary>Listens from code to an event with four arguments.</summary>
public abstract class GameEvent4Handle<T0, T1, T2, T3, TEvt>
    : GameEventHandleBase<TEvt, Action<T0, T1, T2, T3>>, IGameEvent4Register<T0, T1, T2, T3>
    where TEvt : GameEvent4<T0, T1, T2, T3>
{
    /// <summary>
    /// The event itself isn't passed on, so callbacks can't tell which one was raised.
    /// </summary>
    public void OnEventRaised(GameEvent4<T0, T1, T2, T3> evt, T0 arg0, T1 arg1, T2 arg2, T3 arg3) =>
        GetExecute()?.Invoke(arg0, arg1, arg2, arg3);

    protected override void Init() => Event?.RegisterListener(this);

    protected override void Dispose() => Event?.UnregisterListener(this);
}
