/*
 * Derives a column count from the room and uses it both to measure the block of cells and to place
 * each child in it.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.UI;

/// <summary>Puts children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Align = Anchor.Top;

    [Shorthand] public Vector2 Cell { get; set; } = new(100);

    /// <summary>With 0, as many as fit.</summary>
    [Serialized] public int Columns { get; set; }

    /// <summary>
    /// One gap is added to the room because n columns have n - 1 gaps: 320 wide, cells of 100 and
    /// gaps of 10 give 330 / 110 = 3.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / (Cell.X + Spacing.X)));

    private protected override Vector2 SizeFor(Box member) => Cell;

    private protected override Vector2 SizeOf(List<Box> members)
    {
        var columns = ColumnCount;
        var cells = new Vector2(columns, (members.Count + columns - 1) / columns);
        // With no members there are no rows, and the height would be minus one gap.
        return Vector2.Max(cells * (Cell + Spacing) - Spacing, Vector2.Zero);
    }

    private protected override void Arrange(List<Box> members, Vector2 corner)
    {
        var columns = ColumnCount;
        corner += (Room - SizeOf(members)) * Lean;
        for (var i = 0; i < members.Count; i++)
            members[i].PutCorner(corner + new Vector2(i % columns, i / columns) * (Cell + Spacing));
    }
}
