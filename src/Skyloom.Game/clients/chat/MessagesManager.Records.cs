using System.Collections.Generic;
using System.IO;
using ClientSystem;
using Skyloom.Engine.Content;

namespace ZAV.Messaging;

// The saved form of an entry is these fields, in this order, with these spellings.
public sealed partial class MessagesManager
{
    /// <summary>The chat with one VIP. The first unread entry is the one being revealed.</summary>
    public sealed class VipClientConversations
    {
        [Serialized] private ClientVipAssetReference client = new();

        public List<VipClientConversation> readMessages = [];
        public List<VipClientConversation> unreadMessages = [];

        public ClientVIP? Client => client.Obj;

        public bool Holds(Conversation conversation) =>
            readMessages.Exists(entry => entry.Conversation == conversation) || unreadMessages.Exists(entry => entry.Conversation == conversation);
    }

    /// <summary>One conversation of a chat: how far it has been revealed, and what its reward message gives.</summary>
    public sealed class VipClientConversation
    {
        public ConversationAssetReference conversation = new();
        public bool rewardClaimed;

        /// <summary>The number of messages already revealed.</summary>
        public int currentIdx;

        /// <summary>The keys won in the visit.</summary>
        public int keys;

        /// <summary>The file name of the VIP's photo in the photocall folder; empty when there is none.</summary>
        public string photo = "";

        public Conversation? Conversation
        {
            get => conversation.Obj;
            set => conversation.Obj = value;
        }

        /// <summary>A name that came from the save may name no folder at all, nor climb out of one.</summary>
        public static bool IsBareFileName(string? fileName) =>
            !string.IsNullOrEmpty(fileName) && fileName is not ("." or "..") && Path.GetFileName(fileName) == fileName
            && fileName.IndexOfAny(['/', '\\', ':']) < 0 && fileName.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
    }
}
