using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>Releases its items once the player has a given number of its unlockers.</summary>
public class GameItemPartialUnlockable : GameItemUnlockable
{
    [Serialized] private int _num = -1;

    public int Num => _num;

    public override bool IsUnlocked(List<GameItem> availables) => GetUnlocked(availables) >= _num;

    public virtual int GetUnlocked(List<GameItem> availables) => Unlockers.Count(availables.Contains);
}
