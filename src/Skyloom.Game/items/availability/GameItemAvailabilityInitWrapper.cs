using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>Boot item that makes the saved items available; it depends on the save's boot item.</summary>
public sealed class GameItemAvailabilityInitWrapper : InitWrapperItemBase
{
    [Serialized] private GameItemAvailabilityManager _gameItemAvailabilityManager = null!;

    public override void Init()
    {
        _gameItemAvailabilityManager.Init();
        FinishInit();
    }
}
