using System.Collections.Generic;
using com.QVX.Common;
using Skyloom.Engine.Content;
using ZAV.Messaging;

namespace ClientSystem;

/// <summary>What happens at each of a VIP's visits.</summary>
public sealed class ClientVIPProgression : Asset
{
    /// <summary>Serves every visit past the end of the list.</summary>
    public ClientVIPObjective defaultObjetive = new();

    [Serialized] public List<ClientVIPObjective> Objectives { get; private set; } = [];

    /// <summary>One visit.</summary>
    public sealed class ClientVIPObjective
    {
        public Conversation? entryConversation;
        public Conversation? exitConversation;
    }

    /// <summary>A progression by its name, as the save keeps it.</summary>
    public sealed class ClientVIPProgressionRef : ObjectReference<ClientVIPProgression>
    {
        protected override ClientVIPProgression? LoadObj() => ReferencesProvider.Instance.GetVipClientProgression(data);
    }
}
