using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>The catalogue: every item of the game, in one group per item type.</summary>
public sealed class GameItemsAsset : Asset
{
    [Serialized] private List<GameItemsGroup> _gameItems = [];

    public List<GameItemsGroup> GameItems => _gameItems;

    public IEnumerable<GameItem> AllItems => _gameItems.SelectMany(group => group.GameItems);

    public void Init(Action handleFinishInit) => Extensions.StartRoutine(InitRoutine(handleFinishInit));

    /// <summary>The first group that holds the id decides, even when its item is of another kind.</summary>
    public T? GetGameItem<T>(string? id) where T : class =>
        _gameItems.Find(group => group.HasGameItem(id))?.GetGameItem<T>(id);

    public T? GetGameItem<T>(string? id, GameItemType itemType) where T : class =>
        _gameItems.Find(group => group.TypeEnum.Is(itemType) && group.HasGameItem(id))?.GetGameItem<T>(id);

    /// <summary>A new list of the group's items of that kind, or null when the type has no group.</summary>
    public List<T>? GetListByType<T>(GameItemType itemType) =>
        _gameItems.Find(group => group.TypeEnum.Is(itemType))?.GameItems.OfType<T>().ToList();

    public List<T>? GetListByInterface<T>(GameItemType itemType) => GetListByType<T>(itemType);

    private IEnumerator InitRoutine(Action handleFinishInit)
    {
        var unfinished = 0;
        foreach (var item in AllItems.OfType<IGameItemInitializable>())
        {
            unfinished++;
            item.Init().OnComplete += () => unfinished--;
        }

        do
            yield return null;
        while (unfinished > 0);

        handleFinishInit();
    }

    /// <summary>The items of one type, in the order in which pickers show them.</summary>
    public sealed class GameItemsGroup
    {
        [Serialized] private GameItemTypeEnum _typeEnum = new();
        [Serialized] private List<GameItem> _gameItems = [];

        public GameItemTypeEnum TypeEnum { get => _typeEnum; init => _typeEnum = value; }
        public List<GameItem> GameItems { get => _gameItems; init => _gameItems = value; }

        public bool HasGameItem(string? id) => Find(id) is not null;

        public T? GetGameItem<T>(string? id) where T : class => Find(id) as T;

        private GameItem? Find(string? id)
        {
            foreach (var item in _gameItems)
            {
                if (item.GameItemID == id)
                    return item;
            }

            return null;
        }
    }
}
