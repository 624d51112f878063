/*
 * Holds the data of a pack as set in content and exposes it through the interfaces that the store
 * and its views use. StoreManager tests for this very type to unlock the contents.
 */
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using ZAV.Common;

namespace CorviTeam.GameItems;

/// <summary>A store pack: one price for several items.</summary>
public class PurchasableGameItem : GameItem, IGraphicThumbnail, IGraphicIcon, IPurchasable
{
    [Serialized] private int price;
    [Serialized] private string descriptionKey = "";
    [Serialized] private AssetRef<Sprite>? thumbnail;
    [Serialized] private AssetRef<Sprite>? icon;
    [Serialized] private int level;
    [Serialized] private List<GameItem> items = [];

    public int Price => price;
    public string DescriptionKey => descriptionKey;
    public AssetRef<Sprite>? Thumbnail => thumbnail;
    public AssetRef<Sprite>? Icon => icon;
    public int Level { get => level; set => level = value; }
    /// <summary>
    /// Hands out the pack's own list, so a caller that changes it changes the pack.
    /// </summary>
    public List<GameItem> Items => items;

    public void Init(int newPrice) => price = newPrice;
}
