using System;

namespace Skyloom.Art.Painting;

/// <summary>A painting not yet painted: its size in pixels, and what to draw, from the top left, on a clear ground.</summary>
public sealed record Picture(int Width, int Height, Action<Easel> Paint)
{
    /// <summary>Whether it is a tile.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it is only ever seen at about its own size, so that it needs no smaller copies.</summary>
    public bool KeepsItsSize { get; init; }
}
