using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace CorviTeam.GameItems;

/// <summary>An item with a picture for pickers and cards.</summary>
public interface IGraphicThumbnail
{
    AssetRef<Sprite>? Thumbnail { get; }
}
