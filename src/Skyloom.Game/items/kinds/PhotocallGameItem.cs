/*
 * Base of the studio's effects, poses and backdrops, with the price, level and tags they share.
 * GameItemListPerLevel reads Level to place an item and Tags to filter its previews.
 */
using System.Collections.Generic;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using ZAV.Common;

namespace CorviTeam.GameItems;

/// <summary>Something to pick in the photo studio. Buying it grants the item itself.</summary>
public class PhotocallGameItem : GameItem, IPurchasable, IGraphicThumbnail, ITagsProvider
{
    [Serialized] private IDAsset? _category;
    [Serialized] private int _price;
    [Serialized] private AssetRef<Sprite>? _thumbnail;
    [Serialized] private int level;
    [Serialized] private List<TagAsset> _tags = [];

    private List<GameItem>? _item;

    public IDAsset? Category => _category;
    public int Price => _price;
    public AssetRef<Sprite>? Thumbnail => _thumbnail;
    public int Level { get => level; set => level = value; }
    public IEnumerable<TagAsset> Tags => _tags;
    /// <summary>
    /// Built on first read and then kept, so each caller gets the same list.
    /// </summary>
    public List<GameItem> Items => _item ??= [this];
}
