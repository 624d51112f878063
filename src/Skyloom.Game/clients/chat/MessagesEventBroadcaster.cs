using ClientSystem;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace ZAV.Messaging;

/// <summary>Hands the conversations that the game sends to the chat store, and announces each that arrives.</summary>
public sealed class MessagesEventBroadcaster : Component
{
    [Serialized] private SendNewVIPConversationGameEventHandle sendNewVIPConversation = new();
    [Serialized] private GameEventRef newNotification = new();
    [Serialized] private MessagesManager manager = null!;

    protected override void OnEnable() => sendNewVIPConversation.AddEventListener(Receive);

    protected override void OnDisable() => sendNewVIPConversation.RemoveEventListener(Receive);

    private void Receive(ClientVIP client, Conversation conversation) =>
        manager.AddClientVipConversation(client, conversation, newNotification.Raise);
}
