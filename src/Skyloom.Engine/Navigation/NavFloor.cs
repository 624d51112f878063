using System;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Navigation;

/// <summary>A walkable rectangle of a grid, in x and z from the grid's object.</summary>
public sealed class NavFloor
{
    [Serialized] public Vector2 Centre { get; set; }
    [Shorthand] public Vector2 Size { get; set; }

    /// <summary>The bit of an agent's area mask that lets it walk here.</summary>
    [Serialized] public int Area { get; set; }

    internal bool Contains(Vector2 point) => MathF.Abs(point.X - Centre.X) <= Size.X / 2 && MathF.Abs(point.Y - Centre.Y) <= Size.Y / 2;
}
