using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace ZAV.Messaging;

/// <summary>Messages that arrive in a VIP's chat together.</summary>
public sealed class Conversation : Asset
{
    [Serialized, Shorthand] private List<Message> messages = [];

    public IReadOnlyList<Message> GetMessages() => messages;

    public Message? GetNextMessage(int idx) => idx < messages.Count ? messages[idx] : null;

    /// <summary>The tutorial's reward does not count.</summary>
    public bool ContainReward() => messages.Exists(message => message.MType == Message.MessageType.Reward);
}
