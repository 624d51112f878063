using System.Collections.Generic;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;

/// <summary>What the player must have before a VIP comes: every item listed, or any one of them.</summary>
public sealed class ClientVipSpawnCondition : Asset
{
    [Serialized] private List<GameItem> _gameItemsList = [];
    [Serialized] private GameItemAvailabilityAsset _availabilityAsset = null!;
    public bool all;

    /// <summary>An empty list never lets her come.</summary>
    public bool ComprobateSpawnCondition()
    {
        if (_gameItemsList.Count == 0)
            return false;

        return all ? _gameItemsList.TrueForAll(_availabilityAsset.IsAvailable) : _gameItemsList.Exists(_availabilityAsset.IsAvailable);
    }
}
