using System;
using System.Numerics;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Places;

/// <summary>The sheets that paintings are stretched on. They are modelled as the camera sees them, which looks along +z.</summary>
public static class Surfaces
{
    /// <summary>Where a district's ground ends and its painted distance begins, and how much ground its painting covers.</summary>
    public const float GroundFar = 7, GroundDepth = 16, GroundTile = 8;

    public const float DistanceTile = 16, DistanceHeight = 4;

    /// <summary>The rectangle that a shop's floor painting covers, in x and z.</summary>
    public const float ShopLeft = -7, ShopWidth = 10.6f, ShopBack = 3, ShopDepth = 5.8f;

    // Just inside a painting, so that what is stretched beyond it never takes colour from its opposite edge.
    private const float Margin = 0.004f;

    [Shape]
    public static Model WallSheet(float width, float height) => Sheet(1, 1, (u, v) => V((u - 0.5f) * width, v * height, 0)).InsideOut();

    /// <summary>Its far edge is at the origin.</summary>
    [Shape]
    public static Model FloorSheet(float width, float depth) =>
        Sheet(1, 1, (u, v) => V((u - 0.5f) * width, 0, (v - 1) * depth)).InsideOut();

    /// <summary>A wall that is cut away towards its left end, so that the camera can look in.</summary>
    [Shape]
    public static Model CutWallSheet(float width, float height) =>
        Sheet(24, 1, (u, v) => V((u - 0.5f) * width, v * CutHeight(u, height), 0)).InsideOut()
            .Map(vertex => vertex with { Uv = vertex.Uv with { Y = vertex.Position.Y / height } });

    public static float CutHeight(float along, float height) => Mix(0.8f, height, Smooth(0.2f, 0.5f, along));

    /// <summary>Wider at the front, like a stage, so that both side walls show.</summary>
    [Shape]
    public static Model ShopFloorSheet() =>
        Sheet(1, 1, (u, v) => V(Mix(Mix(-6.75f, -5.3f, v), Mix(3.45f, 2, v), u), 0, ShopBack - (1 - v) * ShopDepth)).InsideOut()
            .Map(vertex => vertex with { Uv = vertex.Uv with { X = (vertex.Position.X - ShopLeft) / ShopWidth } });

    /// <summary>Its painting repeats from side to side, and the nearest line of it runs on under the camera.</summary>
    [Shape]
    public static Model GroundSheet() =>
        Sheet(1, 2, (u, v) => V(Mix(-32, 36, u), -0.01, GroundFar - (1 - v) * 2 * GroundDepth)).InsideOut()
            .Map(vertex => vertex with { Uv = new(vertex.Position.X / GroundTile, Inside(vertex.Uv.Y * 2 - 1)) });

    /// <summary>Four walls round the ground. The painting repeats along them, and its top line runs on upwards.</summary>
    [Shape]
    public static Model DistanceSheet()
    {
        const float near = GroundFar - 2 * GroundDepth;
        Vector3[] corners = [V(-32, 0, near), V(-32, 0, GroundFar), V(36, 0, GroundFar), V(36, 0, near), V(-32, 0, near)];
        return Model.Many(4, side =>
        {
            Vector3 from = corners[side], to = corners[side + 1];
            float tiles = Vector3.Distance(from, to) / DistanceTile;
            return Sheet(1, 2, (u, v) => Vector3.Lerp(from, to, u) + V(0, v * v * v * 8 * DistanceHeight - 0.02f, 0)).InsideOut()
                .Map(vertex => vertex with { Uv = new(vertex.Uv.X * tiles, Inside(vertex.Uv.Y * 2)) });
        });
    }

    /// <summary>A gabled front, 4 wide, whose painting is a rectangle 6 high.</summary>
    [Shape]
    public static Model HouseSheet() => Sheet(2, 1, (u, v) => V(u * 4 - 2, v * (6 - 2.6f * Abs(u - 0.5f)), 0)).InsideOut()
        .Map(vertex => vertex with { Uv = vertex.Uv with { Y = vertex.Position.Y / 6 } });

    /// <summary>A backdrop, 7.2 by 4.2 round its centre. Its edges run on and curve forwards, so that no camera sees past it.</summary>
    [Shape]
    public static Model BackdropSheet() =>
        Sheet(8, 1, (u, v) => V((u - 0.5f) * 28.8f, (v - 0.5f) * 24, -Pow(Max(0, Abs(u - 0.5f) * 8 - 1), 2))).InsideOut()
            .Map(vertex => vertex with { Uv = new(vertex.Position.X / 7.2f + 0.5f, vertex.Position.Y / 4.2f + 0.5f) });

    private static float Inside(float share) => Math.Clamp(share, Margin, 1 - Margin);
}
