/*
 * Turns floor rectangles into cells of area bits and answers where an agent's centre may be. The
 * constructor works out the floor once, and Cut rebuilds the open cells from that floor and the
 * current obstacles. Queries read only the open cells. They take absolute x and z, while floors
 * are placed relative to the origin. Points off the grid are clamped to the rim, which is closed,
 * so they count as not walkable.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Skyloom.Engine.Navigation;

/// <summary>The cells of a grid. Each holds the areas that it belongs to, and none where an agent's centre may not be.</summary>
internal sealed class CellMap
{
    private const int EdgeProbes = 8;

    private readonly Vector2 _corner;
    private readonly float _clearance;
    private readonly int[] _floor;
    private readonly int[] _open;

    public CellMap(List<NavFloor> floors, Vector2 origin, float cellSize, float clearance)
    {
        // Without floors both corners are zero, which gives a grid of three by three closed cells.
        var low = floors.Select(floor => floor.Centre - floor.Size / 2).DefaultIfEmpty().Aggregate(Vector2.Min);
        var high = floors.Select(floor => floor.Centre + floor.Size / 2).DefaultIfEmpty().Aggregate(Vector2.Max);
        CellSize = cellSize;
        _clearance = clearance;

        // A closed rim lets a search look at the neighbours of any open cell without testing for the edge.
        _corner = origin + low - new Vector2(cellSize);
        // A floor 4 wide with cells of 0.5 gives 8 + 3 = 11 columns. The centres of the first and
        // last lie outside the floor, which keeps the rim closed.
        Width = (int)((high.X - low.X) / cellSize) + 3;
        Depth = (int)((high.Y - low.Y) / cellSize) + 3;
        _floor = new int[Width * Depth];
        for (var cell = 0; cell < _floor.Length; cell++)
            _floor[cell] = AreasWithRoom(floors, CentreOf(cell) - origin);
        _open = [.. _floor];
    }

    public float CellSize { get; }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>Rises whenever the obstacles change, so that agents know to plan again.</summary>
    public int Version { get; private set; }

    public int CellAt(Vector2 point) => Row(point.Y) * Width + Column(point.X);

    public Vector2 CentreOf(int cell) => _corner + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    public bool IsOpen(int cell, int areas) => (_open[cell] & areas) != 0;

    public bool IsOpen(Vector2 point, int areas) => IsOpen(CellAt(point), areas);

    public CellRange Around(Vector2 point, float reach) =>
        new(Column(point.X - reach), Column(point.X + reach), Row(point.Y - reach), Row(point.Y + reach), Width);

    public void Cut(List<NavObstacle> obstacles)
    {
        // Starting again from the bare floor reopens the cells that an obstacle has left.
        _floor.CopyTo(_open, 0);
        foreach (var obstacle in obstacles)
        {
            foreach (var cell in Around(obstacle.GroundCentre, obstacle.Reach + _clearance))
            {
                if (obstacle.DistanceTo(CentreOf(cell)) < _clearance)
                    _open[cell] = 0;
            }
        }

        Version++;
    }

    public bool Nearest(Vector2 point, float radius, int areas, out Vector2 found)
    {
        found = point;
        if (IsOpen(point, areas))
            return true;

        var best = float.PositiveInfinity;
        foreach (var cell in Around(point, radius))
        {
            var distance = IsOpen(cell, areas) ? Vector2.Distance(point, CentreOf(cell)) : float.PositiveInfinity;
            if (distance < best)
                (best, found) = (distance, CentreOf(cell));
        }

        // Around covers a square, whose corners lie beyond the radius. So when this is false,
        // found may hold a centre that is too far away.
        return best <= radius;
    }

    /// <summary>Whether every cell that the segment crosses is open, and not one of those to keep out of.</summary>
    public bool IsClear(Vector2 from, Vector2 to, int areas, bool[]? keepOut = null)
    {
        // Only cells entered after this one are tested, so a start in a closed cell does not fail
        // by itself.
        var cell = CellAt(from);
        var columns = Math.Abs(Column(to.X) - Column(from.X));
        var rows = Math.Abs(Row(to.Y) - Row(from.Y));
        var line = to - from;
        var stride = new Vector2(CellSize) / Vector2.Abs(line);
        var sign = new Vector2(line.X < 0 ? -1 : 1, line.Y < 0 ? -1 : 1);
        var nextBorder = ((CentreOf(cell) - from) * sign / CellSize + new Vector2(0.5f)) * stride;
        while (columns + rows > 0)
        {
            // An axis along which the line does not move has an infinite stride, but its count is
            // zero, so its border is never what decides.
            if (rows == 0 || (columns > 0 && nextBorder.X < nextBorder.Y))
            {
                cell += (int)sign.X;
                nextBorder.X += stride.X;
                columns--;
            }
            else
            {
                cell += (int)sign.Y * Width;
                nextBorder.Y += stride.Y;
                rows--;
            }

            if (!IsOpen(cell, areas) || keepOut?[cell] == true)
                return false;
        }

        return true;
    }

    private int Column(float x) => Math.Clamp((int)((x - _corner.X) / CellSize), 0, Width - 1);

    private int Row(float z) => Math.Clamp((int)((z - _corner.Y) / CellSize), 0, Depth - 1);

    private static int AreasAt(List<NavFloor> floors, Vector2 point)
    {
        var areas = 0;
        foreach (var floor in floors)
        {
            if (floor.Contains(point))
                areas |= 1 << floor.Area;
        }

        return areas;
    }

    /// <summary>
    /// Eight points on a circle of the clearance must each have floor of some area, not necessarily
    /// the same one. Thus a seam between touching floors is no edge. The result holds only the
    /// areas at the centre.
    /// </summary>
    private int AreasWithRoom(List<NavFloor> floors, Vector2 point)
    {
        for (var probe = 0; probe < EdgeProbes; probe++)
        {
            var (sin, cos) = MathF.SinCos(probe * MathF.Tau / EdgeProbes);
            if (AreasAt(floors, point + new Vector2(cos, sin) * _clearance) == 0)
                return 0;
        }

        return AreasAt(floors, point);
    }
}
