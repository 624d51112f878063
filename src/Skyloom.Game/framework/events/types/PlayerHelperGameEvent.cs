/*
 * Carries a flag's name and its new state, in that order, through the event, caller, handle and
 * listener. The namespace ends in the event's own name, so elsewhere under CorviTeam the bare name
 * can mean the namespace instead of the class.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.PlayerHelperGameEvent;

/// <summary>Sets a named flag of a timeline player's store.</summary>
public sealed class PlayerHelperGameEvent : GameEvent2<string, bool>
{
    public override string arg0label => "string";

    public override string arg1label => "bool";
}

public sealed class PlayerHelperGameEventCaller : GameEvent2Caller<string, bool, PlayerHelperGameEvent>;

public sealed class PlayerHelperGameEventHandle : GameEvent2Handle<string, bool, PlayerHelperGameEvent>;

public sealed class PlayerHelperGameEventListener
    : GameEvent2Listener<string, bool, PlayerHelperGameEvent, PlayerHelperGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<string, bool>;
}
