using CorviTeam.StencilsPresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace ZAV.Common;

/// <summary>A body trait that also sets the mask texture of the skin.</summary>
public sealed class BodyMaskFeatureGameItem : StencilFeatureGameItem
{
    [Serialized] private AssetRef<Texture>? _bodyMask;

    public AssetRef<Texture>? BodyMask => _bodyMask;
}
