/*
 * Registers itself with Event in Init, passes each raise's argument to the delegate from
 * GetExecute, and does nothing when event or delegate is null.
 */
using System;

namespace com.QVX.Common.GameEvents;

/// <summary>Listens from code to an event with one argument.</summary>
public abstract class GameEvent1Handle<T0, TEvt> : GameEventHandleBase<TEvt, Action<T0>>, IGameEvent1Register<T0>
    where TEvt : GameEvent1<T0>
{
    public void OnEventRaised(GameEvent1<T0> evt, T0 arg0) => GetExecute()?.Invoke(arg0);

    protected override void Init() => Event?.RegisterListener(this);

    protected override void Dispose() => Event?.UnregisterListener(this);
}
