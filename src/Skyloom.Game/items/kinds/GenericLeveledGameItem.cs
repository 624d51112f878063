using System;
using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>An item that grows in levels, each of which is reached when its own item is available.</summary>
public abstract class GenericLeveledGameItem<TGameItem> : GameItem where TGameItem : GameItem
{
    [Serialized] private TGameItem[] _gameItems = [];
    [Serialized] private GameItemAvailabilityAsset _availabilityAsset = null!;

    public List<TGameItem> GameItems => [.. _gameItems];

    /// <summary>The index of the last level that is available, or -1.</summary>
    public int CurrentLevel => Array.FindLastIndex(_gameItems, _availabilityAsset.IsAvailable);

    public TGameItem this[int index] => _gameItems[index];

    public TGameItem GetLevel(int index) => this[index];

    public List<TGameItem> GetAvailableLevels() => _availabilityAsset.ValidateAvailables(GameItems);
}
