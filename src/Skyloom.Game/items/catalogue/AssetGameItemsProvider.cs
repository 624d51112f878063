using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>Base of the assets that offer one view of the catalogue.</summary>
public abstract class AssetGameItemsProvider : Asset
{
    [Serialized] protected GameItemsAsset _gameItemsAsset = null!;
}
