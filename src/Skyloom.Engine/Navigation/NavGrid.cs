using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Navigation;

/// <summary>The flat floor of a scene on which agents walk: its rectangles, less the obstacles.</summary>
public sealed class NavGrid : Component
{
    [Shorthand] public List<NavFloor> Floors { get; set; } = [];
    [Serialized] public float CellSize { get; set; } = 0.15f;

    /// <summary>How far an agent's centre keeps from edges and obstacles.</summary>
    [Serialized] public float Clearance { get; set; } = 0.28f;

    internal CellMap Cells { get; private set; } = null!;

    internal PathFinder Paths { get; private set; } = null!;

    internal float Height { get; private set; }

    /// <summary>Finds the walkable point nearest to the given one, on any enabled grid.</summary>
    public static bool Sample(Vector3 point, float radius, out Vector3 found) =>
        World.Current.System<NavigationSystem>().Locate(point, radius, NavAgent.AllAreas, out found) is not null;

    protected internal override int ActivationOrder => ManagerOrder;

    protected override void OnEnable()
    {
        Height = Transform.Position.Y;
        Cells = new CellMap(Floors, Transform.Position.Flat(), CellSize, Clearance);
        Paths = new PathFinder(Cells);
        World.Current.System<NavigationSystem>().Add(this);
    }

    protected override void OnDisable() => World.Current.System<NavigationSystem>().Remove(this);
}
