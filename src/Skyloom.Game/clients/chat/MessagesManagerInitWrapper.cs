using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;

namespace ZAV.Messaging;

/// <summary>Reads the chats from the save before the hub can show them.</summary>
public sealed class MessagesManagerInitWrapper : InitWrapperItemBase
{
    [Serialized] private MessagesManager manager = null!;

    public override void Init() => manager.Init(FinishInit);
}
