/*
 * Subscribes through a four-argument handle and records what EventReceived says of the latest
 * raise.
 */
using com.QVX.Common.GameEvents;

namespace com.qvx.statemachinegraph;

/// <summary>Waits for an event with four arguments.</summary>
public abstract class WaitGameEvent4Condition<TEvt, TEvtH, T0, T1, T2, T3> : WaitGameEventConditionBase<TEvt>
    where TEvt : GameEvent4<T0, T1, T2, T3>
    where TEvtH : GameEvent4Handle<T0, T1, T2, T3, TEvt>, new()
{
    /// <summary>
    /// The call is the one kept from EnterNode, not one made for the current step.
    /// </summary>
    protected abstract bool EventReceived(in ContentCall call, TEvt evt, T0 arg1, T1 arg2, T2 arg3, T3 arg4);

    protected sealed override void Listen(ListenerData use) =>
        use.Attach(new TEvtH(), (arg1, arg2, arg3, arg4) => use.received = EventReceived(use.Call, use.Event, arg1, arg2, arg3, arg4));
}
