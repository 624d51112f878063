using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Navigation;

/// <summary>Walks its object over a grid to a destination, round obstacles and other agents, facing the way it goes.</summary>
public sealed class NavAgent : Component
{
    public const int AllAreas = -1;

    private const float SnapDistance = 2;
    private const float MovedByOthers = 0.001f;
    private const float SlowestTurningSpeed = 0.1f;

    private Vector3 _placed;

    [Serialized] public float Radius { get; set; } = 0.28f;
    [Serialized] public float Speed { get; set; } = 1;
    [Serialized] public float Acceleration { get; set; } = 5;

    /// <summary>Degrees a second.</summary>
    [Serialized] public float TurnSpeed { get; set; } = 420;

    /// <summary>Agents give way to those with a lower number.</summary>
    [Serialized] public int AvoidancePriority { get; set; } = 50;

    [Serialized] public int AreaMask { get; set; } = AllAreas;

    /// <summary>Holds the agent where it is. It keeps its path.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnMesh => Walker is not null;

    public bool HasPath => Walker is { HasPath: true };

    /// <summary>Paths are found as the destination is set, so none is ever pending.</summary>
    public bool PathPending => false;

    public PathStatus PathStatus => Walker?.Status ?? PathStatus.Invalid;

    public float RemainingDistance => Walker?.RemainingDistance ?? float.PositiveInfinity;

    public Vector3 Velocity => Walker is null || IsStopped ? Vector3.Zero : Walker.Velocity.AtHeight(0);

    public Vector3 NextPosition => Transform.Position;

    /// <summary>Setting it finds a path to the nearest walkable point, which is what it then reads. Ignored off the grid.</summary>
    public Vector3 Destination
    {
        get => Walker?.Goal.AtHeight(Walker.Grid.Height) ?? Transform.Position;
        set
        {
            Navigation.CutObstacles();
            FollowObject();
            Walker?.GoTo(value.Flat(), Navigation.Agents);
        }
    }

    internal Walker? Walker { get; private set; }

    private static NavigationSystem Navigation => World.Current.System<NavigationSystem>();

    /// <summary>Puts the agent down at a point, without a path.</summary>
    internal void Warp(Vector3 point)
    {
        Transform.Position = point;
        Land();
    }

    protected override void OnEnable()
    {
        Navigation.Agents.Add(this);
        Land();
    }

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        Walker = null;
    }

    internal void LeaveGrid() => Walker = null;

    /// <summary>Catches up with a grid that has appeared and with whatever else has moved the object.</summary>
    internal void FollowObject()
    {
        if (Walker is not null && Vector3.Distance(_placed, Transform.Position) < MovedByOthers)
            return;

        var before = Walker;
        Land();
        if (before is { HasPath: true } && Walker?.Grid == before.Grid)
            Walker.GoTo(before.Goal, Navigation.Agents);
    }

    internal void MoveObject(float deltaTime)
    {
        if (Walker is not { } walker)
            return;

        var position = walker.Position.AtHeight(walker.Grid.Height);
        if (position != _placed)
            Transform.Position = _placed = position;
        if (walker.Velocity.Length() < SlowestTurningSpeed)
            return;

        var facing = Transform.Forward;
        var yaw = MathF.Atan2(facing.X, facing.Z);
        var turn = MathF.IEEERemainder(MathF.Atan2(walker.Velocity.X, walker.Velocity.Y) - yaw, MathF.Tau);
        var limit = float.DegreesToRadians(TurnSpeed) * deltaTime;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw + Math.Clamp(turn / 4, -limit, limit));
    }

    private void Land()
    {
        Walker = null;
        if (!IsActiveAndEnabled || Navigation.Locate(Transform.Position, SnapDistance, AreaMask, out var point) is not { } grid)
            return;

        Walker = new Walker(this, grid, point.Flat());
        Transform.Position = _placed = point;
    }
}
