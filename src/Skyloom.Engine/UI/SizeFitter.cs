using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.UI;

/// <summary>Makes its box just large enough for the layout group or the label on its object.</summary>
public sealed class SizeFitter : Fitter
{
    [Serialized] public bool Width { get; set; }
    [Serialized] public bool Height { get; set; } = true;

    /// <summary>The width at which a label wraps.</summary>
    [Serialized] public float MaxWidth { get; set; } = float.MaxValue;

    [Serialized] public Vector2 MinSize { get; set; }

    internal override void Fit()
    {
        var size = Box.Size;
        var needed = Get<LayoutGroup>()?.NeededSize() ?? Get<Label>()?.Measure(Width ? MaxWidth : size.X) ?? size;
        needed = Vector2.Max(needed, MinSize);
        Box.Size = new Vector2(Width ? needed.X : size.X, Height ? needed.Y : size.Y);
    }
}
