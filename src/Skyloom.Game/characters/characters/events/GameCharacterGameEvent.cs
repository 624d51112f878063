/*
 * Closes the generic one-argument event types over GameCharacter, so a listener receives the
 * character instance, where CharacterGameItemGameEvent would give it a definition.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>Carries a character.</summary>
public sealed class GameCharacterGameEvent : GameEvent1<GameCharacter>
{
    public override string arg0label => "character";
}

public sealed class GameCharacterGameEventCaller : GameEvent1Caller<GameCharacter, GameCharacterGameEvent>;

public sealed class GameCharacterGameEventHandle : GameEvent1Handle<GameCharacter, GameCharacterGameEvent>;

public sealed class GameCharacterGameEventListener
    : GameEvent1Listener<GameCharacter, GameCharacterGameEvent, GameCharacterGameEventListener.UEvt>
{
    /// <summary>
    /// The listener's base takes this concrete list as its last type argument.
    /// </summary>
    public sealed class UEvt : CallbackList<GameCharacter>;
}
