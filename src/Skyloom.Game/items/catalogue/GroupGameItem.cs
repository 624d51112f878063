using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>An item that stands for its members, which may be groups themselves.</summary>
public abstract class GroupGameItem<T> : GameItem, IGroupGameItem<T> where T : GameItem
{
    [Serialized] private List<T> _gameItems = [];

    public List<T> GameItems => _gameItems;
    public override bool SafeToSerialize => false;

    /// <summary>Appends each member once, those of nested groups included; never the group itself.</summary>
    public virtual void GetAvailable(List<T> list, bool forceChildren)
    {
        if (!AvailableByDefault && !forceChildren)
            return;

        foreach (var member in _gameItems)
        {
            if (member is IGroupGameItem<T> group)
                group.GetAvailable(list, forceChildren);
            else if (!list.Contains(member))
                list.Add(member);
        }
    }
}
