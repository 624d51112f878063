using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace Vestora.PresetsSystem;

/// <summary>How a character's skin is outlined and lit.</summary>
public interface ISkinDataProvider
{
    SkinData[] skinData { get; set; }
    ColorGameItem? tunningColor { get; set; }
    bool useMultiply { get; set; }
    float shininess { get; set; }
}

/// <summary>The outline of one of the skin's four material channels.</summary>
public sealed class SkinData
{
    [Shorthand] public ColorGameItemRef skinOutlineColorRef = new();
    public float outlineSize = 1;
}
