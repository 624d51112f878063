/*
 * Tells DialogueHandler, which subscribes EndDialogue through the handle type, to close its box.
 * DialogueNode raises it with 0 when it exits, and a box that is already closed ignores it.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.DialogueSystem;

/// <summary>Closes the dialogue box.</summary>
public sealed class OnDialogueRequestBoxOutGameEvent : GameEvent1<int>
{
    public override string arg0label => "id";
}

public sealed class OnDialogueRequestBoxOutGameEventCaller : GameEvent1Caller<int, OnDialogueRequestBoxOutGameEvent>;

public sealed class OnDialogueRequestBoxOutGameEventHandle : GameEvent1Handle<int, OnDialogueRequestBoxOutGameEvent>;

public sealed class OnDialogueRequestBoxOutGameEventListener
    : GameEvent1Listener<int, OnDialogueRequestBoxOutGameEvent, OnDialogueRequestBoxOutGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<int>;
}
