/*
 * Puts a SectionGameItem behind a typed event, so that the caller, handle, reference and listener
 * agree on the argument at compile time.
 */
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;

namespace Vestora.Utils;

/// <summary>An event that carries a salon section.</summary>
public sealed class SectionGameItemGameEvent : GameEvent1<SectionGameItem>
{
    public override string arg0label => "section";
}

public sealed class SectionGameItemGameEventCaller : GameEvent1Caller<SectionGameItem, SectionGameItemGameEvent>;

public sealed class SectionGameItemGameEventHandle : GameEvent1Handle<SectionGameItem, SectionGameItemGameEvent>;

/// <summary>
/// The reference lists the event class before its argument, the reverse of the caller and handle.
/// </summary>
public sealed class SectionGameItemGameEventRef : GameEvent1Ref<SectionGameItemGameEvent, SectionGameItem>;

public sealed class SectionGameItemGameEventListener
    : GameEvent1Listener<SectionGameItem, SectionGameItemGameEvent, SectionGameItemGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<SectionGameItem>;
}
