using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>Something that a canvas draws in its object's box.</summary>
public abstract class Visual : Widget
{
    /// <summary>Multiplies what is drawn.</summary>
    [Serialized] public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it keeps the pointer from what lies behind it.</summary>
    [Serialized] public bool Blocks { get; set; }

    internal override bool TakesHits => Blocks && Enabled;

    internal abstract void Draw(Painter painter, Rect rect);
}
