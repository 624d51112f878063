/*
 * Carries a DialogueItem from whoever raises it to DialogueHandler, which subscribes AddDialogue
 * through the handle type. The item is shown at once if the queue is empty, and otherwise waits
 * its turn. The other types bind the generic event helpers to this payload.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.DialogueSystem;

/// <summary>Queues a line in the dialogue box.</summary>
public sealed class DialogueSystemItemGameEvent : GameEvent1<DialogueItem>
{
    public override string arg0label => "DialogueSystemItem";
}

public sealed class DialogueSystemItemGameEventCaller : GameEvent1Caller<DialogueItem, DialogueSystemItemGameEvent>;

public sealed class DialogueSystemItemGameEventHandle : GameEvent1Handle<DialogueItem, DialogueSystemItemGameEvent>;

public sealed class DialogueSystemItemGameEventRef : GameEvent1Ref<DialogueSystemItemGameEvent, DialogueItem>;

public sealed class DialogueSystemItemGameEventListener
    : GameEvent1Listener<DialogueItem, DialogueSystemItemGameEvent, DialogueSystemItemGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<DialogueItem>;
}
