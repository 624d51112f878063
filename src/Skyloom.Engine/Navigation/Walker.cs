using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyloom.Engine.Navigation;

/// <summary>An agent while it is on a grid: its path, and how it follows it.</summary>
internal sealed class Walker(NavAgent agent, NavGrid grid, Vector2 start)
{
    private const float ArrivalDistance = 0.02f;
    private const float CornerDistance = 0.04f;
    private const float Progress = 0.15f;
    private const float ReplanAfter = 0.7f;
    private const float InsistAfter = 1.5f;
    private const float CrowdedGoalRadii = 5;
    private const float EscapeDistance = 3;
    private const float PersonalSpace = 0.08f;
    private const float Everywhere = 1000;
    private const float CrawlingShare = 0.3f;
    private const float SqueezeShare = 0.8f;
    private const float StandingRank = 1;

    // From the last corner to the next one, so that passing a corner is taking it off the end.
    private readonly List<Vector2> _corners = new(32);
    private Vector2? _requested;
    private int _plannedVersion;
    private float _leastRemaining;
    private float _sinceProgress;
    private float _sincePlan;
    private float _sinceStart;
    private float _heldUp;
    private float _lastRemaining;

    public NavAgent Agent => agent;

    public NavGrid Grid => grid;

    public Vector2 Position { get; private set; } = start;

    public Vector2 Velocity { get; private set; }

    public Vector2 Goal { get; private set; } = start;

    public PathStatus Status { get; private set; }

    public bool HasPath => _corners.Count > 0;

    public bool IsWalking => HasPath && !agent.IsStopped && agent.Speed > 0;

    /// <summary>Has made no headway for so long that it no longer tries to steer round anybody.</summary>
    public bool Insists => IsWalking && _sinceProgress > InsistAfter;

    /// <summary>
    /// Who makes room for whom in this frame. Those who stand outrank those who walk, until a walker has been held up too long;
    /// of such walkers the one who set out first wins, so every jam has somebody who gets through.
    /// </summary>
    public float Rank { get; set; }

    public bool HasRightOfWayOver(Walker other) => Rank > StandingRank && Rank > other.Rank;

    public float RemainingDistance
    {
        get
        {
            var length = 0f;
            for (var i = 0; i < _corners.Count; i++)
                length += Vector2.Distance(_corners[i], i + 1 < _corners.Count ? _corners[i + 1] : Position);
            return length;
        }
    }

    private CellMap Cells => grid.Cells;

    public void GoTo(Vector2 point, List<NavAgent> crowd)
    {
        // Followers ask again every frame when their target is not the very point at which they can stand.
        if (_requested == point && (HasPath || Position == Goal))
            return;

        _requested = point;
        Plan(crowd, roundWalkers: false);
        _leastRemaining = RemainingDistance;
        _sinceProgress = _sinceStart = _heldUp = 0;
        if (_leastRemaining < ArrivalDistance)
            Arrive();
    }

    public void Step(List<NavAgent> crowd, float deltaTime)
    {
        Rank = !IsWalking ? StandingRank : _heldUp > InsistAfter ? StandingRank + _sinceStart : -agent.AvoidancePriority;
        if (!Cells.IsOpen(Position, agent.AreaMask))
        {
            StepOutOfObstacle(deltaTime);
            return;
        }

        if (!IsWalking)
        {
            Velocity = Vector2.Zero;
            return;
        }

        KeepPathCurrent(crowd, deltaTime);
        var toCorner = _corners[^1] - Position;
        var distance = toCorner.Length();
        if (_corners.Count == 1 && distance < ArrivalDistance)
            Move(toCorner);
        if ((_corners.Count == 1 && distance < ArrivalDistance) || IsGoalTaken(crowd))
        {
            Arrive();
            return;
        }

        var speed = MathF.Min(agent.Speed, MathF.Sqrt(agent.Acceleration * RemainingDistance));
        var wanted = Avoidance.Steer(this, toCorner / MathF.Max(distance, 1e-5f) * speed, distance, crowd);
        var change = wanted - Velocity;
        Velocity += change * MathF.Min(1, agent.Acceleration * deltaTime / MathF.Max(change.Length(), 1e-5f));
        Move(Velocity * deltaTime);
    }

    /// <summary>Moves by as much of the step as the floor allows, sliding along edges.</summary>
    public void Move(Vector2 step)
    {
        if (Cells.IsClear(Position, Position + step, agent.AreaMask))
        {
            Position += step;
            return;
        }

        foreach (var part in (ReadOnlySpan<Vector2>)[step with { Y = 0 }, step with { X = 0 }])
        {
            if (Cells.IsClear(Position, Position + part, agent.AreaMask))
                Position += part;
        }
    }

    /// <summary>Gives up some of its clearance from the walls, or two in a doorway could wedge a third for good.</summary>
    public void Squeeze(Vector2 step)
    {
        if (Cells.Nearest(Position + step, grid.Clearance * SqueezeShare, agent.AreaMask, out _))
            Position += step;
    }

    public bool SharesGridWith(Walker other) => other != this && other.Grid == grid;

    private void Arrive()
    {
        _corners.Clear();
        Velocity = Vector2.Zero;
        Goal = Position;
    }

    private void StepOutOfObstacle(float deltaTime)
    {
        if (Cells.Nearest(Position, EscapeDistance, agent.AreaMask, out var open))
            Position += Vector2.Normalize(open - Position) * deltaTime;
    }

    private void KeepPathCurrent(List<NavAgent> crowd, float deltaTime)
    {
        _sincePlan += deltaTime;
        _sinceProgress += deltaTime;
        _sinceStart += deltaTime;
        var remaining = RemainingDistance;
        if (_lastRemaining - remaining < agent.Speed * deltaTime * CrawlingShare)
            _heldUp += deltaTime;
        if (remaining < _leastRemaining - MathF.Min(Progress, remaining / 2))
            (_leastRemaining, _sinceProgress) = (remaining, 0);

        var lost = _sinceProgress > ReplanAfter || !Cells.IsClear(Position, _corners[^1], agent.AreaMask);
        if (_plannedVersion != Cells.Version || (lost && _sincePlan > ReplanAfter))
        {
            Plan(crowd, roundWalkers: _sinceProgress > ReplanAfter);
            _leastRemaining = RemainingDistance;
        }

        while (_corners.Count > 1 && CanLeaveCorner(crowd))
            _corners.RemoveAt(_corners.Count - 1);
        _lastRemaining = RemainingDistance;
    }

    private bool CanLeaveCorner(List<NavAgent> crowd)
    {
        var distance = Vector2.Distance(Position, _corners[^1]);
        if (distance < CornerDistance)
            return true;

        // Cutting a corner rounds the turn, and frees those who would otherwise all make for the same point.
        var near = distance < agent.Radius * 2 || Avoidance.StanderAt(this, _corners[^1], crowd) is not null;
        return near && Cells.IsClear(Position, _corners[^2], agent.AreaMask);
    }

    private bool IsGoalTaken(List<NavAgent> crowd)
    {
        var remaining = RemainingDistance;
        if (remaining < agent.Radius * 2 && _sinceProgress > ReplanAfter)
            return true;
        if (remaining > agent.Radius * CrowdedGoalRadii || Avoidance.StanderAt(this, Goal, crowd) is not { } stander)
            return false;

        var gap = Vector2.Distance(Position, stander.Position) - agent.Radius - stander.Agent.Radius;
        return gap < PersonalSpace * 2 || _sinceProgress > ReplanAfter;
    }

    private void Plan(List<NavAgent> crowd, bool roundWalkers)
    {
        Cells.Nearest(Position, EscapeDistance, agent.AreaMask, out var from);
        var point = _requested ?? from;
        if (!Cells.Nearest(point, EscapeDistance, agent.AreaMask, out var goal)
            && !Cells.Nearest(point, Everywhere, agent.AreaMask, out goal))
            goal = from;

        foreach (var neighbour in crowd)
        {
            if (neighbour.Walker is not { } other || !SharesGridWith(other) || (other.IsWalking && !roundWalkers))
                continue;

            var room = agent.Radius + neighbour.Radius + PersonalSpace;
            if (Vector2.Distance(other.Position, goal) > room)
                grid.Paths.Avoid(other.Position, room);
        }

        Status = grid.Paths.Find(from, goal, agent.AreaMask, _corners) ? PathStatus.Complete : PathStatus.Partial;
        Goal = _corners[0];
        _plannedVersion = Cells.Version;
        _sincePlan = 0;
    }
}
