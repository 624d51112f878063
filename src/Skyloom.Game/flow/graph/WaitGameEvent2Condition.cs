/*
 * Passes both arguments of an event to EventReceived and keeps the latest answer in the use that
 * is listening.
 */
using com.QVX.Common.GameEvents;

namespace com.qvx.statemachinegraph;

/// <summary>Waits for an event with two arguments.</summary>
public abstract class WaitGameEvent2Condition<TEvt, TEvtH, T0, T1> : WaitGameEventConditionBase<TEvt>
    where TEvt : GameEvent2<T0, T1>
    where TEvtH : GameEvent2Handle<T0, T1, TEvt>, new()
{
    protected abstract bool EventReceived(in ContentCall call, TEvt evt, T0 arg1, T1 arg2);

    /// <summary>
    /// Each use gets its own handle, so one can stop without the others.
    /// </summary>
    protected sealed override void Listen(ListenerData use) =>
        use.Attach(new TEvtH(), (arg1, arg2) => use.received = EventReceived(use.Call, use.Event, arg1, arg2));
}
