/*
 * Ties a room slot and a character together in one two-argument event. The caller, handle,
 * reference and listener repeat the pair in the same order, slot first, so a change to the event's
 * arguments has to be made in them too.
 */
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Vestora.EnvironmentSystem;

namespace com.QVX.Common.GameEvents;

/// <summary>An event about a character at a spot of her room.</summary>
public sealed class InteractionGameEvent : GameEvent2<EnvironmentSlot, GameCharacter>
{
    public override string arg0label => "EnvironmentSlot";

    public override string arg1label => "GameCharacter";
}

public sealed class InteractionGameEventCaller : GameEvent2Caller<EnvironmentSlot, GameCharacter, InteractionGameEvent>;

public sealed class InteractionGameEventHandle : GameEvent2Handle<EnvironmentSlot, GameCharacter, InteractionGameEvent>;

/// <summary>
/// The event class comes first here, whereas the caller and handle take it last.
/// </summary>
public sealed class InteractionGameEventRef : GameEvent2Ref<InteractionGameEvent, EnvironmentSlot, GameCharacter>;

public sealed class InteractionGameEventListener
    : GameEvent2Listener<EnvironmentSlot, GameCharacter, InteractionGameEvent, InteractionGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<EnvironmentSlot, GameCharacter>;
}
