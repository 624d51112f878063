using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for any raise of an event with one argument, whatever it carries.</summary>
public abstract class AnyRaiseWaitCondition<TEvt, TEvtH, T0> : WaitGameEvent1Condition<TEvt, TEvtH, T0>
    where TEvt : GameEvent1<T0>
    where TEvtH : GameEvent1Handle<T0, TEvt>, new()
{
    protected override bool EventReceived(in ContentCall call, TEvt evt, T0 arg1) => true;
}
