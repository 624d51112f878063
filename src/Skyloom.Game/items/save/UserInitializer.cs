using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;

namespace ZAV.Common;

/// <summary>Boot item that loads the save; whatever reads the save depends on it.</summary>
public sealed class UserInitializer : InitWrapperItemBase
{
    [Serialized] private UserDataAsset _userData = null!;

    public override void Init()
    {
        _userData.CheckLocalData();
        FinishInit();
    }
}
