using System.Collections.Generic;
using CorviTeam.GameItems;

namespace ZAV.Common;

/// <summary>An item that can be bought with coins.</summary>
public interface IPurchasable : IGameItem
{
    int Price { get; }

    /// <summary>What the purchase makes available.</summary>
    List<GameItem> Items { get; }

    /// <summary>The player level from which it is offered.</summary>
    int Level { get; }
}
