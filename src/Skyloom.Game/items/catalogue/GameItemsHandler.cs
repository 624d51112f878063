using System.Diagnostics.CodeAnalysis;
using System.IO;
using com.QVX.Common;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>Gives the catalogue to code that has no reference to it, such as a saved item reference.</summary>
public sealed class GameItemsHandler : Singleton<GameItemsHandler>
{
    public const int ASSET_EXTENSION_LENGTH = 6;

    [Serialized, Shorthand] private GameItemsAsset gameItemList = null!;

    public GameItemsAsset GameItemList { get => gameItemList; set => gameItemList = value; }

    [return: NotNullIfNotNull(nameof(path))]
    public static string? GetGameItemID(string? path) => Path.GetFileName(path)?[..^ASSET_EXTENSION_LENGTH];

    public T? GetGameItem<T>(string path) where T : class => gameItemList.GetGameItem<T>(GetGameItemID(path));
}
