/*
 * Accepts each raise of an event without arguments, unless a subclass overrides EventReceived to
 * refuse some.
 */
using com.QVX.Common.GameEvents;

namespace com.qvx.statemachinegraph;

/// <summary>Waits for an event without arguments.</summary>
public class WaitGameEventCondition : WaitGameEventConditionBase<GameEvent>
{
    protected virtual bool EventReceived(in ContentCall call, GameEvent evt) => true;

    protected sealed override void Listen(ListenerData use) =>
        use.Attach(new GameEventHandle(), () => use.received = EventReceived(use.Call, use.Event));
}
