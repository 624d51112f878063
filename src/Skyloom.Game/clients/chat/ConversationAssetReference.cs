using com.QVX.Common;

namespace ZAV.Messaging;

/// <summary>A conversation by its name, as the save keeps it.</summary>
public sealed class ConversationAssetReference : ObjectReference<Conversation>
{
    protected override Conversation? LoadObj() => ReferencesProvider.Instance.GetConversation(data);
}
