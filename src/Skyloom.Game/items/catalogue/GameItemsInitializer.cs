using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>Boot item that finishes when every item of the catalogue is ready.</summary>
public sealed class GameItemsInitializer : InitWrapperItemBase
{
    [Serialized] private GameItemsAsset _gameItemsAsset = null!;

    public override void Init() => _gameItemsAsset.Init(FinishInit);
}
