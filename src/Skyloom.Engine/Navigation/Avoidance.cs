/*
 * Steer bends a velocity before a move, and Separate pushes apart bodies that already overlap.
 * Steer first asks WayOutOfJam whether to back off, and otherwise takes a tangent past the nearest
 * walker on a collision course. Separate goes over the pairs of the crowd several times and
 * changes positions and ranks in place. Agents without a walker, and walkers that do not share a
 * grid, are passed over.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Navigation;

/// <summary>Keeps walkers apart: they steer round each other early, and whoever matters less is moved aside when they touch.</summary>
internal static class Avoidance
{
    private const float LookAhead = 1.6f;
    /// <summary>
    /// The extra gap that steering and backing off aim for. Separate works with the bare radii, so
    /// walkers inside this gap are not pushed.
    /// </summary>
    private const float Berth = 0.12f;
    private const float Tolerance = 0.002f;
    /// <summary>
    /// What a pushed walker's rank stays below its pusher's: pushed by rank 5, a walker of rank 3
    /// rises to 4.999 and can then push one of rank 4.
    /// </summary>
    private const float RankStep = 0.001f;
    private const int SeparationPasses = 12;

    /// <summary>Bends the wanted velocity past the nearest walker that is in its way. Hot path.</summary>
    public static Vector2 Steer(Walker walker, Vector2 wanted, float cornerDistance, List<NavAgent> crowd)
    {
        var speed = wanted.Length();
        if (WayOutOfJam(walker, crowd) is { } away)
            return away * speed;
        // Also keeps the division by speed below from dividing by zero.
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
            // Berth cancels out of room in the middle test, which leaves the gap between the two
            // bodies to compare with cornerDistance. The walker itself drops out here as well,
            // since its offset is zero.
            if (distance >= nearest || distance - room + Berth > cornerDistance || Vector2.Dot(offset, heading) <= 0)
                continue;

            var closing = wanted - other.Velocity;
            // How far to the side the other lies from the line of relative motion. The sign gives
            // the side, and a size of room or more means that they pass without steering.
            var miss = Vector2.Cross(closing, offset) / MathF.Max(closing.Length(), 1e-5f);
            if (Vector2.Dot(offset, closing) <= 0 || MathF.Abs(miss) >= room || IsAtGoalOf(walker, other, room))
                continue;

            // Two who meet dead ahead both keep right.
            var side = miss >= -Tolerance ? -1 : 1;
            nearest = distance;
            steered = Tangent(offset, room, side) * speed;
            // Where the tangent leads off the floor, the higher rank holds its course. Otherwise
            // the walker slows to a quarter behind one that walks, or tries the far side of one
            // that stands.
            if (!HasFloorAhead(walker, steered))
                steered = walker.Rank > other.Rank ? wanted : other.IsWalking ? wanted / 4 : Tangent(offset, room, -side) * speed;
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
        // Parting one pair can press another together, hence the repeats. A pass without contact
        // ends them early, and from pass 6 on the two share the move.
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

    /// <summary>The way back and aside from somebody who has been held up longer and is coming through.</summary>
    private static Vector2? WayOutOfJam(Walker walker, List<NavAgent> crowd)
    {
        foreach (var agent in crowd)
        {
            if (agent.Walker is not { } other || !walker.SharesGridWith(other) || !other.HasRightOfWayOver(walker))
                continue;

            var away = walker.Position - other.Position;
            // A positive dot product means that the other is coming this way. It also rules out a
            // zero vector before it is normalised.
            if (away.Length() < walker.Agent.Radius + agent.Radius + Berth && Vector2.Dot(away, other.Velocity) > 0)
                return NearestWithFloor(walker, away.Normalised());
        }

        return null;
    }

    private static Vector2 NearestWithFloor(Walker walker, Vector2 direction)
    {
        // Small turns come first, so the result strays least from the direct way back.
        foreach (var degrees in (ReadOnlySpan<float>)[0, 35, -35, 70, -70, 105, -105])
        {
            var turned = Vector2.Transform(direction, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians));
            if (HasFloorAhead(walker, turned))
                return turned;
        }

        return direction;
    }

    private static bool Separate(Walker first, Walker second, bool share)
    {
        if (Overlap(first, second).Length() < Tolerance)
            return false;

        // One who is wedged between two others cannot make all the room: then both give a little.
        var (yielding, holding) = second.Rank > first.Rank ? (first, second) : (second, first);
        yielding.Move(Overlap(yielding, holding) * (share ? 0.5f : 1));
        if (holding.HasRightOfWayOver(yielding))
            yielding.Squeeze(Overlap(yielding, holding));
        // The overlap is measured afresh, so the holder gives only the room that the other's moves
        // have left.
        holding.Move(Overlap(holding, yielding));

        // A push is passed on down a queue.
        yielding.Rank = MathF.Max(yielding.Rank, holding.Rank - RankStep);
        return true;
    }

    /// <summary>The shortest move that takes the walker clear of the other.</summary>
    private static Vector2 Overlap(Walker walker, Walker other)
    {
        var away = walker.Position - other.Position;
        var distance = away.Length();
        var depth = MathF.Max(0, walker.Agent.Radius + other.Agent.Radius - distance);
        // Two on the very same point have no direction between them, so the x axis serves.
        return (distance > 0 ? away / distance : Vector2.UnitX) * depth;
    }

    private static bool IsAtGoalOf(Walker walker, Walker other, float room) =>
        Vector2.Distance(other.Position, walker.Goal) < room && Vector2.Distance(walker.Position, walker.Goal) < room * 2;

    /// <summary>
    /// The unit direction that just grazes a circle of this radius around the offset. At distance
    /// 1.36 and radius 0.68 it turns by asin(0.5), 30 degrees; inside the circle it turns by 90.
    /// </summary>
    private static Vector2 Tangent(Vector2 offset, float radius, int side)
    {
        var distance = MathF.Max(offset.Length(), 1e-5f);
        var angle = MathF.Asin(MathF.Min(1, radius / distance)) * side;
        return Vector2.Transform(offset / distance, Matrix3x2.CreateRotation(angle));
    }

    private static bool HasFloorAhead(Walker walker, Vector2 velocity) =>
        walker.Grid.Cells.IsClear(walker.Position, walker.Position + velocity.Normalised() * walker.Grid.CellSize, walker.Agent.AreaMask);
}
