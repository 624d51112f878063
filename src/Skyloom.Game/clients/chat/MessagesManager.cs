using Skyloom.Engine.Content;

namespace ZAV.Messaging;

/// <summary>The store of the VIPs' chats.</summary>
public sealed class MessagesManager : Asset
{
    /// <summary>A conversation has arrived that the menu has not announced yet.</summary>
    public bool NewNotification { get; set; }

    /// <summary>The conversation that arrived last holds a reward.</summary>
    public bool RewardNotification { get; set; }

    public bool UnreadMessage { get; private set; }
}
