using System.Linq;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>A distance on each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect outer) => Rect.Between(outer.Min + new Vector2(Left, Bottom), outer.Max - new Vector2(Right, Top));
}

/// <summary>Reads edges as one number, as [sides, top and bottom] or as [left, top, right, bottom].</summary>
public sealed class EdgesConverter : ContentConverter<Edges>
{
    public override bool Accepts(ContentNode node) => true;

    public override Edges Convert(ContentNode node, ContentReader reader)
    {
        switch (node.AsList().Select(reader.Read<float>).ToArray())
        {
            case [var all]:
                return new Edges(all, all, all, all);
            case [var x, var y]:
                return new Edges(x, y, x, y);
            case [var left, var top, var right, var bottom]:
                return new Edges(left, top, right, bottom);
            default:
                reader.Fault(node, "edges are one, two or four numbers");
                return default;
        }
    }
}
