/*
 * Binds the one-argument event types to a client's Goal, which reaches handles as an Action<Goal>
 * and listeners as a callback list.
 */
using Skyloom.Engine.Content;
using Vestora.ClientObjectives;

namespace com.QVX.Common.GameEvents;

/// <summary>An event about one of a client's goals.</summary>
public sealed class GoalGameEvent : GameEvent1<Goal>
{
    public override string arg0label => "GoalGameEvent";
}

public sealed class GoalGameEventCaller : GameEvent1Caller<Goal, GoalGameEvent>;

public sealed class GoalGameEventHandle : GameEvent1Handle<Goal, GoalGameEvent>;

public sealed class GoalGameEventRef : GameEvent1Ref<GoalGameEvent, Goal>;

public sealed class GoalGameEventListener : GameEvent1Listener<Goal, GoalGameEvent, GoalGameEventListener.UEvt>
{
    /// <summary>
    /// Supplies the new() that the listener base uses to fill Response, so it starts non-null.
    /// </summary>
    public sealed class UEvt : CallbackList<Goal>;
}
