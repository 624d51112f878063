/*
 * Carries the two pictures of a salon section, exposed through the icon and thumbnail interfaces
 * so views need not know this class.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace CorviTeam.GameItems;

/// <summary>One section of the salon.</summary>
public sealed class SectionGameItem : GameItem, IGraphicThumbnail, IGraphicIcon
{
    [Serialized] private AssetRef<Sprite>? icon;
    [Serialized] private AssetRef<Sprite>? thumbnail;

    public AssetRef<Sprite>? Icon => icon;
    public AssetRef<Sprite>? Thumbnail => thumbnail;
}
