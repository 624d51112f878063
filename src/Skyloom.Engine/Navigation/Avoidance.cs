using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyloom.Engine.Navigation;

/// <summary>Keeps walkers apart: they steer round each other early, and whoever matters less is moved aside when they touch.</summary>
internal static class Avoidance
{
    private const float LookAhead = 1.6f;
    private const float Berth = 0.12f;
    private const float Tolerance = 0.002f;
    private const int SeparationPasses = 12;

    /// <summary>Bends the wanted velocity past the nearest walker that is in its way. Hot path.</summary>
    public static Vector2 Steer(Walker walker, Vector2 wanted, float cornerDistance, List<NavAgent> crowd)
    {
        var speed = wanted.Length();
        if (speed == 0 || walker.Insists)
            return wanted;

        var heading = wanted / speed;
        var nearest = LookAhead;
        var steered = wanted;
        foreach (var agent in crowd)
        {
            if (agent.Walker is not { } other || !walker.SharesGridWith(other))
                continue;

            var offset = other.Position - walker.Position;
            var distance = offset.Length();
            var room = walker.Agent.Radius + agent.Radius + Berth;
            if (distance >= nearest || distance - room + Berth > cornerDistance || Vector2.Dot(offset, heading) <= 0)
                continue;

            var closing = wanted - other.Velocity;
            var miss = Vector2.Cross(closing, offset) / MathF.Max(closing.Length(), 1e-5f);
            if (Vector2.Dot(offset, closing) <= 0 || MathF.Abs(miss) >= room || IsAtGoalOf(walker, other, room))
                continue;

            // Two who meet dead ahead both keep right.
            var side = miss >= -Tolerance ? -1 : 1;
            nearest = distance;
            steered = Tangent(offset, room, side) * speed;
            if (!HasFloorAhead(walker, steered))
                steered = Outranks(walker, other) ? wanted : other.IsWalking ? wanted / 4 : Tangent(offset, room, -side) * speed;
        }

        return steered;
    }

    /// <summary>The walker that stands so near the point that this one could not stand on it.</summary>
    public static Walker? StanderAt(Walker walker, Vector2 point, List<NavAgent> crowd)
    {
        foreach (var agent in crowd)
        {
            if (agent.Walker is { IsWalking: false } other && walker.SharesGridWith(other)
                && Vector2.Distance(other.Position, point) < walker.Agent.Radius + agent.Radius)
                return other;
        }

        return null;
    }

    public static void Separate(List<NavAgent> crowd)
    {
        var touching = true;
        for (var pass = 0; touching && pass < SeparationPasses; pass++)
        {
            touching = false;
            for (var i = 0; i < crowd.Count; i++)
            {
                for (var j = i + 1; j < crowd.Count; j++)
                {
                    if (crowd[i].Walker is { } first && crowd[j].Walker is { } second && first.SharesGridWith(second))
                        touching |= Separate(first, second, share: pass >= SeparationPasses / 2);
                }
            }
        }
    }

    private static bool Separate(Walker first, Walker second, bool share)
    {
        if (Overlap(first, second).Length() < Tolerance)
            return false;

        // One who is wedged between two others cannot make all the room: then both give a little.
        var (yielding, holding) = Outranks(second, first) ? (first, second) : (second, first);
        yielding.Move(Overlap(yielding, holding) * (share ? 0.5f : 1));
        holding.Move(Overlap(holding, yielding));
        return true;
    }

    /// <summary>The shortest move that takes the walker clear of the other.</summary>
    private static Vector2 Overlap(Walker walker, Walker other)
    {
        var away = walker.Position - other.Position;
        var distance = away.Length();
        var depth = MathF.Max(0, walker.Agent.Radius + other.Agent.Radius - distance);
        return (distance > 0 ? away / distance : Vector2.UnitX) * depth;
    }

    private static bool Outranks(Walker walker, Walker other)
    {
        if (walker.IsWalking != other.IsWalking)
            return walker.IsWalking ? walker.Insists : !other.Insists;

        return walker.Agent.AvoidancePriority < other.Agent.AvoidancePriority;
    }

    private static bool IsAtGoalOf(Walker walker, Walker other, float room) =>
        Vector2.Distance(other.Position, walker.Goal) < room && Vector2.Distance(walker.Position, walker.Goal) < room * 2;

    private static Vector2 Tangent(Vector2 offset, float radius, int side)
    {
        var distance = MathF.Max(offset.Length(), 1e-5f);
        var angle = MathF.Asin(MathF.Min(1, radius / distance)) * side;
        return Vector2.Transform(offset / distance, Matrix3x2.CreateRotation(angle));
    }

    private static bool HasFloorAhead(Walker walker, Vector2 velocity) =>
        walker.Grid.Cells.IsOpen(walker.Position + Vector2.Normalize(velocity) * walker.Grid.CellSize, walker.Agent.AreaMask);
}
