using Skyloom.Engine.Content;
using ZAV.Common;

namespace ZAV.CharacterPresetSystem;

/// <summary>A set of slot colours as an asset of its own.</summary>
public sealed class ColorsDataAsset : Asset
{
    [Serialized, Shorthand] private CustomColorDataList _data = new();

    public CustomColorDataList Data => _data;
}
