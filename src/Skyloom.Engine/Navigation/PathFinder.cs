/*
 * Searches the cells with A*, then drops the trail points that a straight line can skip. Callers
 * first mark circles with Avoid, then call Find, which uses those marks once and clears them. Find
 * tries the direct line, and only if that is blocked runs Search, follows the predecessors back
 * from the last cell and straightens the trail. The buffers are shared between searches, so one
 * instance can serve only one search at a time.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyloom.Engine.Navigation;

/// <summary>Finds short paths over a grid's cells and pulls them straight. Its buffers serve every search.</summary>
internal sealed class PathFinder(CellMap cells)
{
    private const float CrowdedCost = 8;
    private const float Diagonal = 1.41421356f;

    private readonly float[] _cost = new float[cells.Width * cells.Depth];
    /// <summary>
    /// Needs no clearing between searches, since the way back from a settled cell passes only
    /// through entries written in the same search.
    /// </summary>
    private readonly int[] _cameFrom = new int[cells.Width * cells.Depth];
    private readonly bool[] _settled = new bool[cells.Width * cells.Depth];
    private readonly bool[] _crowded = new bool[cells.Width * cells.Depth];
    private readonly PriorityQueue<int, float> _frontier = new(1024);
    private readonly List<Vector2> _trail = new(256);

    /// <summary>Makes the next search go round a circle if it can.</summary>
    public void Avoid(Vector2 centre, float radius)
    {
        foreach (var cell in cells.Around(centre, radius))
            _crowded[cell] |= Vector2.Distance(cells.CentreOf(cell), centre) < radius;
    }

    /// <summary>
    /// Fills in the corners from the last to the first. Where the goal is cut off they lead as near to it as they can,
    /// and the result is false.
    /// </summary>
    public bool Find(Vector2 start, Vector2 goal, int areas, List<Vector2> corners)
    {
        var reached = true;
        corners.Clear();
        if (cells.IsClear(start, goal, areas, _crowded))
        {
            corners.Add(goal);
        }
        else
        {
            // The trail runs from goal to start. The start itself never becomes a corner, so the
            // last corner is the first to walk to.
            var first = cells.CellAt(start);
            var last = Search(first, cells.CellAt(goal), areas);
            reached = last == cells.CellAt(goal);
            _trail.Clear();
            _trail.Add(reached ? goal : cells.CentreOf(last));
            for (var cell = last; cell != first; cell = _cameFrom[cell])
                _trail.Add(cells.CentreOf(_cameFrom[cell]));
            _trail.Add(start);
            Straighten(areas, corners);
        }

        Array.Clear(_crowded);
        return reached;
    }

    private int Search(int start, int goal, int areas)
    {
        Array.Fill(_cost, float.PositiveInfinity);
        Array.Clear(_settled);
        _frontier.Clear();
        _cost[start] = 0;
        _frontier.Enqueue(start, 0);
        // The settled cell with the lowest estimate so far. If the goal cannot be reached, the
        // frontier runs dry and this is where the path ends.
        var nearest = start;
        while (nearest != goal && _frontier.TryDequeue(out var cell, out _))
        {
            // A cell is queued again whenever a cheaper way to it turns up, so outdated entries
            // surface later and must be skipped.
            if (_settled[cell])
                continue;

            _settled[cell] = true;
            if (Estimate(cell, goal) < Estimate(nearest, goal))
                nearest = cell;
            Expand(cell, goal, areas);
        }

        return nearest;
    }

    private void Expand(int cell, int goal, int areas)
    {
        for (var row = -cells.Width; row <= cells.Width; row += cells.Width)
        {
            for (var column = -1; column <= 1; column++)
            {
                var next = cell + row + column;
                // A diagonal step needs both cells beside it open, or the path would cut a blocked
                // corner. For a straight step, those two are the cell itself and the next one.
                if (_settled[next] || !cells.IsOpen(next, areas) || !cells.IsOpen(cell + row, areas) || !cells.IsOpen(cell + column, areas))
                    continue;

                // Crowded cells stay passable but dear: a diagonal step into one costs 1.41 * 8,
                // about 11.3, so a moderate detour wins.
                var cost = _cost[cell] + (row != 0 && column != 0 ? Diagonal : 1) * (_crowded[next] ? CrowdedCost : 1);
                if (cost >= _cost[next])
                    continue;

                _cost[next] = cost;
                _cameFrom[next] = cell;
                _frontier.Enqueue(next, cost + Estimate(next, goal));
            }
        }
    }

    private float Estimate(int cell, int goal)
    {
        // The length of the way over an empty grid: 5 columns and 2 rows give 5 + 0.41 * 2, about
        // 5.83. Crowding only adds cost, so this never overestimates.
        var columns = Math.Abs(cell % cells.Width - goal % cells.Width);
        var rows = Math.Abs(cell / cells.Width - goal / cells.Width);
        return Math.Max(columns, rows) + (Diagonal - 1) * Math.Min(columns, rows);
    }

    private void Straighten(int areas, List<Vector2> corners)
    {
        corners.Add(_trail[0]);
        for (var i = 1; i < _trail.Count - 1; i++)
        {
            // A stretch that has to pass through the crowd anyway may do so in a straight line.
            var keepOut = _crowded[cells.CellAt(corners[^1])] && _crowded[cells.CellAt(_trail[i])] ? null : _crowded;
            // The point is kept only if the last corner has no clear line to the point after it.
            if (!cells.IsClear(corners[^1], _trail[i + 1], areas, keepOut))
                corners.Add(_trail[i]);
        }
    }
}
