namespace CorviTeam.GameItems;

/// <summary>An item that has work to do before it can be used; the catalogue waits for it at boot.</summary>
public interface IGameItemInitializable
{
    AsyncOp Init();
}
