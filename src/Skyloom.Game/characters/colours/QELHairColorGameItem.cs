using System.Collections.Generic;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace ZAV.Common;

/// <summary>A hair colour as the player chooses and buys it.</summary>
public sealed class QELHairColorGameItem : ColorGameItem, IPurchasable, IGraphicThumbnail
{
    [Serialized] private TagAsset colorTag = null!;
    [Serialized] private int _price;
    [Serialized] private AssetRef<Sprite>? _thumbnail;
    [Serialized] private int level;

    private List<GameItem>? _item;

    /// <summary>The tag that the hair presets of this colour carry.</summary>
    public TagAsset ColorTag => colorTag;

    public int Price => _price;
    public AssetRef<Sprite>? Thumbnail => _thumbnail;
    public int Level { get => level; set => level = value; }
    public List<GameItem> Items => _item ??= [this];
}
