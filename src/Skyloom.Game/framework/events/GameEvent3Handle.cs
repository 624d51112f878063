/*
 * Registers itself, not the individual callbacks, with a three-argument event, so one registry
 * slot serves every callback combined in the base's delegate.
 */
using System;

namespace com.QVX.Common.GameEvents;

/// <summary>Listens from code to an event with three arguments.</summary>
public abstract class GameEvent3Handle<T0, T1, T2, TEvt> : GameEventHandleBase<TEvt, Action<T0, T1, T2>>, IGameEvent3Register<T0, T1, T2>
    where TEvt : GameEvent3<T0, T1, T2>
{
    public void OnEventRaised(GameEvent3<T0, T1, T2> evt, T0 arg0, T1 arg1, T2 arg2) => GetExecute()?.Invoke(arg0, arg1, arg2);

    /// <summary>
    /// Also runs when Event is reassigned, after Dispose left the old event.
    /// </summary>
    protected override void Init() => Event?.RegisterListener(this);

    protected override void Dispose() => Event?.UnregisterListener(this);
}
