using System.Numerics;

namespace Skyloom.Engine.UI;

/// <summary>A point of a rectangle, or a side or span of it along which a box is stretched.</summary>
public enum Anchor
{
    Centre, Top, Bottom, Left, Right, TopLeft, TopRight, BottomLeft, BottomRight,
    Fill, FillWidth, FillHeight, TopEdge, BottomEdge, LeftEdge, RightEdge,
}

internal static class AnchorExtensions
{
    /// <summary>The anchor's place in a rectangle, from (0, 0) at the bottom left to (1, 1); the middle of a span.</summary>
    public static Vector2 Point(this Anchor anchor) => anchor switch
    {
        Anchor.Top or Anchor.TopEdge => new Vector2(0.5f, 1),
        Anchor.Bottom or Anchor.BottomEdge => new Vector2(0.5f, 0),
        Anchor.Left or Anchor.LeftEdge => new Vector2(0, 0.5f),
        Anchor.Right or Anchor.RightEdge => new Vector2(1, 0.5f),
        Anchor.TopLeft => new Vector2(0, 1),
        Anchor.TopRight => Vector2.One,
        Anchor.BottomLeft => Vector2.Zero,
        Anchor.BottomRight => new Vector2(1, 0),
        _ => new Vector2(0.5f),
    };

    public static bool SpansWidth(this Anchor anchor) => anchor is Anchor.Fill or Anchor.FillWidth or Anchor.TopEdge or Anchor.BottomEdge;

    public static bool SpansHeight(this Anchor anchor) => anchor is Anchor.Fill or Anchor.FillHeight or Anchor.LeftEdge or Anchor.RightEdge;
}
