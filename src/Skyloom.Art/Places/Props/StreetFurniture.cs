/*
 * Builds the models of street and park props out of simple solids. Each public method shapes its
 * parts, colours and moves them, and joins them with + or Model.Join into one Model. A call such
 * as Coloured or Glowing reaches only the expression it is attached to, so the brackets decide
 * which parts share it. Nothing is kept between calls, and Fountain and Pond both take their water
 * from Pool.
 */
using Skyloom.Art.Modelling;
using Skyloom.Art.Painting;
using Skyloom.Engine.Core;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;
using static Skyloom.Art.Places.Palette;
using static Skyloom.Art.Places.Props.Joinery;

namespace Skyloom.Art.Places.Props;

/// <summary>What stands in streets and parks.</summary>
public static class StreetFurniture
{
    private const uint Water = 0x8fe0f5;

    /// <summary>
    /// The glowing ball spans y from 2.03 to 2.35, which closes the gap between the post's top at
    /// 2.05 and the cap's edge at 2.3.
    /// </summary>
    [Shape]
    public static Model StreetLamp(Colour colour) =>
        (Lathe(default, 8, (0.14, 0), (0.09, 0.2), (0.04, 0.45), (0.035, 2.05)) + Lathe(default, 10, (0.19, 2.3), (0.07, 2.4), (0, 2.52))
            + Ball(V(0, 2.02, 0), V(0.1, 0.04, 0.1), 8)).Coloured(colour.ToRgb())
        + Ball(V(0, 2.19, 0), 0.16f).Coloured(0xfff4bc).Glowing()
        + Wares.Bow(Pink, 1.3f).At(V(0, 1.7, 0.05))
        + Shadow(0.32f, 0.28f);

    /// <summary>
    /// Pair follows the brackets, so the arch and the back post are modelled once, at positive x,
    /// and doubled together.
    /// </summary>
    [Shape]
    public static Model ParkBench(Colour colour) =>
        (Model.Many(3, i => Plank(V(0, 0.36, 0.13f - i * 0.13f), V(0.6, 0.02, 0.055)))
            + Model.Many(2, i => Box(V(0, 0.54f + i * 0.16f, -0.21), V(0.6, 0.06, 0.02), 0.02f))).Coloured(colour.ToRgb())
        + (Tube(Arch(0.2f, 0.55f), _ => 0.025f, 12, 5).At(V(0.58, 0, 0), yaw: 90) + Rod(V(0.5, 0.3, -0.24), V(0.5, 0.8, -0.24), 0.025f, 5))
            .Pair().Coloured(White)
        + Shadow(0.85f, 0.42f);

    [Shape]
    public static Model Fountain(Colour colour)
    {
        uint stone = colour.ToRgb();
        Model basin = Loft(24, 1, (u, v) => Around(u, 0.82f, v * 0.3f)).Coloured(stone) + Ring(V(0, 0.3, 0), 0.8f, 0.07f).Coloured(White)
            + InCircle(10, 0.83f, 0.13f, _ => Blossom(White, 0.07f));
        Model bowl = Lathe(default, 16, (0.2, 0.2), (0.08, 0.45), (0.12, 0.7), (0.38, 0.88)).Coloured(stone)
            + Ring(V(0, 0.88, 0), 0.38f, 0.035f, along: 16).Coloured(White) + Rod(V(0, 0.85, 0), V(0, 1.1, 0), 0.04f).Coloured(White);
        // Over its length a jet falls by 0.78 - 0.12 = 0.66, from 0.9 to 0.24, and so ends just
        // under the basin's water at 0.25.
        Model jets = InCircle(6, 0.38f, 0.9f, _ => Tube(t => V(0, 0.12f * t - 0.78f * t * t, 0.22f * t), t => 0.014f + 0.012f * t, 5, 4)
            .Coloured(0xd4f6ff).Loose(vertex => vertex.Uv.Y * 0.4f)).Glowing();
        return Model.Join(
            basin, Pool(0.8f, 0.8f).At(V(0, 0.25, 0)), bowl, Pool(0.37f, 0.37f).At(V(0, 0.885, 0)), jets,
            Plump(Motifs.Heart, 0.34f).At(V(0, 1.2, 0)).Coloured(Gold), Shadow(1.15f, 1.15f));
    }

    /// <summary>
    /// The factor 0.63 is close to 0.75 / 1.2, the proportions of the pool, so the stones follow
    /// its edge. Their count is even, so the two colours still alternate where the ring closes.
    /// </summary>
    [Shape]
    public static Model Pond() =>
        Pool(1.2f, 0.75f).At(V(0, 0.012, 0))
        + Model.Many(18, i => Ball(Around(i / 18f, 1.25f, 0.01f, 0.63f), V(0.19, 0.08, 0.14) * (1 + 0.2f * Jitter(i)), 6)
            .Coloured(i % 2 == 0 ? 0xeee4f6u : 0xfff0e6))
        + InRow(2, 1.4f, V(0, 0.02, 0.15), _ =>
            Plate(Oval(0.2f, 0.18f), 12).At(default, pitch: -90).Coloured(Leaf) + Blossom(Pink, 0.11f).At(V(0, 0.07, 0), pitch: -60));

    /// <summary>Nothing in it has a front, so that it can be turned as a whole.</summary>
    [Shape]
    public static Model Carousel() => Model.Join(
        Drum(V(0, 0.09, 0), 1.1f, 0.18f, 0.04f, 24).Coloured(Lilac),
        Drum(V(0, 0.9, 0), 0.2f, 1.5f, 0.02f, 10).Coloured(Butter),
        Stripes(14, Pink, (u, v) => Around(u, 1.2f * v, 1.62f + 0.6f * Pow(Abs(1 - v), 1.5f)), 0.17f),
        Decorations.Pennant(Mint).At(V(0, 2.2, 0)),
        InCircle(5, 0.8f, 0, i =>
            Rod(V(0, 0.1, 0), V(0, 1.7, 0), 0.018f, 5).Coloured(Gold) + Animals.Pony(Sweet(i)).At(V(0, 0.62f + i % 2 * 0.18f, 0), 1.15f)),
        Shadow(1.45f, 1.45f));

    /// <summary>
    /// The paler centre is found by an exact test for the origin, so the shading has to come before
    /// a caller moves the pool. The pitch of -90 lays the upright plate flat, face up.
    /// </summary>
    private static Model Pool(float radiusX, float radiusZ) => Plate(Oval(radiusX, radiusZ), 24).Coloured(White)
        .Shaded(vertex => Rgb(vertex.Position == default ? 0xd0f6ffu : Water)).At(default, pitch: -90);
}
