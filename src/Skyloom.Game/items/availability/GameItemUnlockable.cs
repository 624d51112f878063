using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>Releases some items once the player has all of some others.</summary>
public class GameItemUnlockable : GameItem
{
    [Serialized] private List<GameItem> _unlockers = [];
    [Serialized] private List<GameItem> _unlocked = [];

    public List<GameItem> Unlockers => _unlockers;
    public List<GameItem> Unlocked => _unlocked;
    public override bool SafeToSerialize => false;

    public virtual bool IsUnlocked(List<GameItem> availables) => _unlockers.TrueForAll(availables.Contains);
}
