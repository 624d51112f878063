/*
 * Closes the generic one-argument event, caller, handle and listener over CharacterGameItem, which
 * gives each a concrete type of its own.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>Carries a character definition.</summary>
public sealed class CharacterGameItemGameEvent : GameEvent1<CharacterGameItem>
{
    public override string arg0label => "characterGameItem";
}

public sealed class CharacterGameItemGameEventCaller : GameEvent1Caller<CharacterGameItem, CharacterGameItemGameEvent>;

public sealed class CharacterGameItemGameEventHandle : GameEvent1Handle<CharacterGameItem, CharacterGameItemGameEvent>;

public sealed class CharacterGameItemGameEventListener
    : GameEvent1Listener<CharacterGameItem, CharacterGameItemGameEvent, CharacterGameItemGameEventListener.UEvt>
{
    /// <summary>
    /// Gives the callback list a non-generic type, which the listener passes to its base as the
    /// last type argument.
    /// </summary>
    public sealed class UEvt : CallbackList<CharacterGameItem>;
}
