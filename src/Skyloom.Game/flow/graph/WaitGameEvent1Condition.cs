/*
 * Turns each raise of a one-argument event into a stored yes or no for the base class to read.
 */
using com.QVX.Common.GameEvents;

namespace com.qvx.statemachinegraph;

/// <summary>Waits for an event with one argument.</summary>
public abstract class WaitGameEvent1Condition<TEvt, TEvtH, T0> : WaitGameEventConditionBase<TEvt>
    where TEvt : GameEvent1<T0>
    where TEvtH : GameEvent1Handle<T0, TEvt>, new()
{
    protected abstract bool EventReceived(in ContentCall call, TEvt evt, T0 arg1);

    /// <summary>
    /// Assigned, not combined: a refused raise undoes an accepted one.
    /// </summary>
    protected sealed override void Listen(ListenerData use) =>
        use.Attach(new TEvtH(), arg1 => use.received = EventReceived(use.Call, use.Event, arg1));
}
