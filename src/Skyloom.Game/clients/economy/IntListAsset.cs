using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace CorviTeam;

/// <summary>A list of numbers, such as the scores at which a minigame gives keys.</summary>
public sealed class IntListAsset : Asset
{
    [Serialized] private List<int> _amount = [];

    public List<int> Amount => _amount;
}
