/*
 * Pairs a ClientVIP with the Conversation meant for that client, so a listener receives both
 * together. The event, caller, handle, reference and listener keep the client first.
 */
using ClientSystem;
using Skyloom.Engine.Content;
using ZAV.Messaging;

namespace com.QVX.Common.GameEvents;

/// <summary>Hands a conversation to a VIP's chat.</summary>
public sealed class SendNewVIPConversationGameEvent : GameEvent2<ClientVIP, Conversation>
{
    public override string arg0label => "client";

    public override string arg1label => "conversation";
}

public sealed class SendNewVIPConversationGameEventCaller : GameEvent2Caller<ClientVIP, Conversation, SendNewVIPConversationGameEvent>;

public sealed class SendNewVIPConversationGameEventHandle : GameEvent2Handle<ClientVIP, Conversation, SendNewVIPConversationGameEvent>;

public sealed class SendNewVIPConversationGameEventRef : GameEvent2Ref<SendNewVIPConversationGameEvent, ClientVIP, Conversation>;

public sealed class SendNewVIPConversationGameEventListener
    : GameEvent2Listener<ClientVIP, Conversation, SendNewVIPConversationGameEvent, SendNewVIPConversationGameEventListener.UEvt>
{
    /// <summary>
    /// Repeats the event's order, so callbacks take the client as their first parameter and the
    /// conversation as their second.
    /// </summary>
    public sealed class UEvt : CallbackList<ClientVIP, Conversation>;
}
