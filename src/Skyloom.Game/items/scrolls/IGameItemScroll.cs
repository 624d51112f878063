namespace CorviTeam.UI;

/// <summary>A scroll whose items may be locked.</summary>
public interface IGameItemScroll<TGameItem>
{
    void PressedLocked(TGameItem item);

    /// <summary>Answers whether the item is locked.</summary>
    bool SetUnlockable(TGameItem item);
}
