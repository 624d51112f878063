/*
 * Lets a subclass judge an event by its three arguments when it is raised, not when the condition
 * is checked.
 */
using com.QVX.Common.GameEvents;

namespace com.qvx.statemachinegraph;

/// <summary>Waits for an event with three arguments.</summary>
public abstract class WaitGameEvent3Condition<TEvt, TEvtH, T0, T1, T2> : WaitGameEventConditionBase<TEvt>
    where TEvt : GameEvent3<T0, T1, T2>
    where TEvtH : GameEvent3Handle<T0, T1, T2, TEvt>, new()
{
    protected abstract bool EventReceived(in ContentCall call, TEvt evt, T0 arg1, T1 arg2, T2 arg3);

    /// <summary>
    /// The callback captures use, so the answer reaches the right visit.
    /// </summary>
    protected sealed override void Listen(ListenerData use) =>
        use.Attach(new TEvtH(), (arg1, arg2, arg3) => use.received = EventReceived(use.Call, use.Event, arg1, arg2, arg3));
}
