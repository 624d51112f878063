using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.UI;

public enum Direction { Row, Column }

/// <summary>Puts children side by side or one below the other.</summary>
public sealed class StackLayout : LayoutGroup
{
    [Shorthand] public Direction Direction { get; set; } = Direction.Column;

    /// <summary>Makes the children of a column as wide as it is, and those of a row as high.</summary>
    [Serialized] public bool Stretch { get; set; }

    private Vector2 Along => Direction == Direction.Row ? Vector2.UnitX : Vector2.UnitY;
    private Vector2 Across => Vector2.One - Along;

    private protected override Vector2 SizeFor(Box member) => Stretch ? member.Size * Along + Room * Across : member.Size;

    private protected override Vector2 SizeOf(List<Box> members)
    {
        Vector2 sum = Spacing * Math.Max(members.Count - 1, 0), largest = Vector2.Zero;
        foreach (var member in members)
            (sum, largest) = (sum + member.Size, Vector2.Max(largest, member.Size));
        return sum * Along + largest * Across;
    }

    private protected override void Arrange(List<Box> members, Vector2 corner)
    {
        var (room, lean) = (Room, Lean);
        corner += (room - SizeOf(members)) * lean * Along;
        foreach (var member in members)
        {
            member.PutCorner(corner + (room - member.Size) * lean * Across);
            corner += (member.Size + Spacing) * Along;
        }
    }
}
