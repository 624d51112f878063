/*
 * Declares an event that carries a MoveWithOutClick, together with the caller, handle, reference
 * and listener types bound to it.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.HumanoidSystems.MovementSystem;

/// <summary>Carries a walker to the manager that steers it.</summary>
public sealed class AIMovementComponentGameEvent : GameEvent1<MoveWithOutClick>
{
    public override string arg0label => "AIMoveComponent";
}

public sealed class AIMovementComponentGameEventCaller : GameEvent1Caller<MoveWithOutClick, AIMovementComponentGameEvent>;

/// <summary>
/// GDSmartAIMove holds three of these: for joining, for leaving and for asking for a new
/// destination. The argument is the same in each, so only the event behind the handle tells them
/// apart.
/// </summary>
public sealed class AIMovementComponentGameEventHandle : GameEvent1Handle<MoveWithOutClick, AIMovementComponentGameEvent>;

public sealed class AIMovementComponentGameEventRef : GameEvent1Ref<AIMovementComponentGameEvent, MoveWithOutClick>;

public sealed class AIMovementComponentGameEventListener
    : GameEvent1Listener<MoveWithOutClick, AIMovementComponentGameEvent, AIMovementComponentGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<MoveWithOutClick>;
}
