namespace CorviTeam.GameItems;

/// <summary>A reference that the boot can announce.</summary>
public interface IGameItemRefInitializable
{
    void HandleInit();
}

/// <summary>A reference to an item of one kind, looked up in the catalogue when it is first read.</summary>
public class GameItemRef<T> : GameItemRefBase, IGameItemRefInitializable where T : GameItem
{
    private T? _gameItem;

    public T? GameItem
    {
        get => _gameItem ??= string.IsNullOrEmpty(_data) ? null : GameItemsHandler.Instance.GameItemList.GetGameItem<T>(_data);
        set
        {
            _gameItem = value;
            _data = value?.name;
        }
    }

    public override bool IsIn(GameItemsAsset catalogue) => catalogue.GetGameItem<T>(_data) is not null;
}
