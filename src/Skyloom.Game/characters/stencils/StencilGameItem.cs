using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace CorviTeam.StencilsPresetsSystem;

/// <summary>A picture that can be printed on a garment or a body.</summary>
public sealed class StencilGameItem : GameItem
{
    [Serialized, Shorthand] private AssetRef<Texture> _texture2D = null!;

    public AssetRef<Texture> Texture2D => _texture2D;
}
