/*
 * Draws a pack tile; since PurchasePackUIWindow reuses its tiles, Init sets both the picture and
 * the mark each time, with null and false for a tile that has no item.
 */
using CorviTeam.GameItems.UI;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace com.QVX.UISystem.Example;

/// <summary>One tile of the pack popup.</summary>
public sealed class UI_pack_item : Component
{
    [Serialized] private Image? thumbnail;
    [Serialized] private SceneObject selectGO = null!;

    private readonly PictureSlot _picture = new();

    public void Init(AssetRef<Sprite>? picture, bool selected)
    {
        _picture.Show(picture, sprite => thumbnail?.Sprite = sprite);
        selectGO.SetActive(selected);
    }
}
