using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace CorviTeam.GameItems;

/// <summary>An item with a small symbol.</summary>
public interface IGraphicIcon
{
    AssetRef<Sprite>? Icon { get; }
}
