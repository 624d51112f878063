/*
 * Connects code callbacks to a two-argument event: the base calls Init on the first added
 * callback, and each raise then invokes the combined delegate.
 */
using System;

namespace com.QVX.Common.GameEvents;

/// <summary>Listens from code to an event with two arguments.</summary>
public abstract class GameEvent2Handle<T0, T1, TEvt> : GameEventHandleBase<TEvt, Action<T0, T1>>, IGameEvent2Register<T0, T1>
    where TEvt : GameEvent2<T0, T1>
{
    public void OnEventRaised(GameEvent2<T0, T1> evt, T0 arg0, T1 arg1) => GetExecute()?.Invoke(arg0, arg1);

    protected override void Init() => Event?.RegisterListener(this);

    protected override void Dispose() => Event?.UnregisterListener(this);
}
