/*
 * Cuts the registered obstacles out of the grids' cells and drives the agents that walk on them.
 * Changes only raise a shared flag, and the cells are cut again when a search or the frame's run
 * finds it set. A run refreshes the obstacles first, then takes in the agents' objects, steps
 * their walkers, separates them and moves the objects.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Navigation;

/// <summary>Keeps the grids in step with the obstacles, and moves every agent once a frame.</summary>
internal sealed class NavigationSystem : FrameSystem
{
    private readonly List<NavGrid> _grids = [];
    private readonly List<NavObstacle> _obstacles = [];
    private bool _obstaclesChanged;

    public override FramePhase Phase => FramePhase.Animation;

    public override int Order => -2;

    public List<NavAgent> Agents { get; } = [];

    public void Add(NavGrid grid)
    {
        _grids.Add(grid);
        _obstaclesChanged = true;
    }

    public void Remove(NavGrid grid)
    {
        _grids.Remove(grid);
        foreach (var agent in Agents)
        {
            if (agent.Walker?.Grid == grid)
                agent.LeaveGrid();
        }
    }

    public void Add(NavObstacle obstacle)
    {
        // Takes the footprint now, because a search may cut the grids before the next run
        // refreshes it.
        obstacle.Refresh();
        _obstacles.Add(obstacle);
        _obstaclesChanged = true;
    }

    public void Remove(NavObstacle obstacle) => _obstaclesChanged |= _obstacles.Remove(obstacle);

    public void CutObstacles()
    {
        if (!_obstaclesChanged)
            return;

        _obstaclesChanged = false;
        foreach (var grid in _grids)
            grid.Cells.Cut(_obstacles);
    }

    /// <summary>The grid that has the walkable point nearest to the given one, if that is within the radius.</summary>
    public NavGrid? Locate(Vector3 point, float radius, int areas, out Vector3 found)
    {
        CutObstacles();
        NavGrid? nearest = null;
        found = point;
        foreach (var grid in _grids)
        {
            if (MathF.Abs(point.Y - grid.Height) > radius || !grid.Cells.Nearest(point.Flat(), radius, areas, out var flat))
                continue;

            (nearest, found) = (grid, flat.AtHeight(grid.Height));
            // From here on a grid's height gap and its floor distance must each fit within this
            // find: after one 1.2 away, a grid 1.5 higher is skipped.
            radius = Vector3.Distance(point, found);
        }

        return nearest;
    }

    protected internal override void Run()
    {
        // The compound assignment does not short-circuit, so obstacles after the first moved one
        // are refreshed too.
        foreach (var obstacle in _obstacles)
            _obstaclesChanged |= obstacle.Refresh();
        CutObstacles();

        foreach (var agent in Agents)
            agent.FollowObject();
        foreach (var agent in Agents)
            agent.Walker?.Step(Agents, Clock.DeltaTime);
        Avoidance.Separate(Agents);
        foreach (var agent in Agents)
            agent.MoveObject(Clock.DeltaTime);
    }
}
