using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>Boot item that takes the coin balance and the purchases from the save.</summary>
public sealed class StoreInitWrapper : InitWrapperItemBase
{
    [Serialized] private StoreManager storeManager = null!;

    public override void Init()
    {
        storeManager.Init();
        FinishInit();
    }
}
