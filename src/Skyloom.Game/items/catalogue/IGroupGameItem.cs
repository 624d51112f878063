using System.Collections.Generic;

namespace CorviTeam.GameItems;

/// <summary>An item that stands for other items.</summary>
public interface IGroupGameItem<T>
{
    void GetAvailable(List<T> list, bool forceChildren);
}
