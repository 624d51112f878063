/*
 * Builds models of beach things, each from its own parts, with stripes made by switching colours
 * on even and odd pieces. Y points up from the ground or the water. A shadow is added after its
 * object has been tilted, so that it stays flat. Wares and Decorations supply the small extras.
 */
using System.Numerics;
using Skyloom.Art.Modelling;
using Skyloom.Art.Painting;
using Skyloom.Engine.Core;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;
using static Skyloom.Art.Places.Palette;
using static Skyloom.Art.Places.Props.Joinery;

namespace Skyloom.Art.Places.Props;

/// <summary>What lies on the sand and floats on the sea.</summary>
public static class BeachThings
{
    /// <summary>
    /// The canopy falls from 1.75 in the middle to 1.41 at its rim, and the pole's 1.84 pokes out
    /// above. Both tilt as one.
    /// </summary>
    [Shape]
    public static Model Parasol(Colour colour) =>
        (Stripes(12, colour.ToRgb(), (u, v) => Around(u, 0.85f * v, 1.75f - 0.34f * v * v))
            + Rod(default, V(0, 1.84, 0), 0.02f, 6).Coloured(White))
            .At(default, pitch: -10, roll: 8)
        + Shadow(1, 0.8f);

    /// <summary>
    /// Plank takes half sizes, so strips of 0.09 at steps of 0.18 just touch. An odd count puts the
    /// colour on both outer edges.
    /// </summary>
    [Shape]
    public static Model BeachTowel(Colour colour) =>
        InRow(7, 0.18f, V(0, 0.01, 0), i => Plank(default, V(0.09, 0.008, 0.32)).Coloured(i % 2 == 0 ? colour.ToRgb() : White))
        + Wares.SunHat(Cream, Rose).At(V(0.3, 0.02, 0)) + Wares.Spectacles(Rose).At(V(-0.2, 0.02, 0.1), pitch: -35);

    /// <summary>
    /// Each sheet covers a sixth of the way round. Even ones take Sweet 0, 4 and 8, which are Pink,
    /// Sky and Lilac, with White between.
    /// </summary>
    [Shape]
    public static Model BeachBall() =>
        Model.Many(6, i => Sheet(3, 8, (u, v) => OnSphere((i + u) / 6, v) * 0.2f).InsideOut().Coloured(i % 2 == 0 ? Sweet(i * 2) : White))
            .At(V(0, 0.2, 0), pitch: 40, roll: 25)
        + Shadow(0.3f, 0.26f);

    /// <summary>
    /// All eight arcs share one up direction, so that their ends line up at the joints.
    /// </summary>
    [Shape]
    public static Model SwimRing(Colour colour) =>
        Model.Many(8, i => Tube(t => Around((i + t) / 8, 0.28f, 0.07f), _ => 0.1f, 3, 8, up: _ => Vector3.UnitY)
            .Coloured(i % 2 == 0 ? colour.ToRgb() : White));

    [Shape]
    public static Model Sandcastle()
    {
        const uint sand = 0xfbd9a0;
        // Everything follows from radius and height: for 0.22 and 0.85 the cone ends at 1.25, and
        // the flag starts at 1.18, sunk into its tip.
        static Model Tower(float radius, float height, uint flag) =>
            (Drum(V(0, height / 2, 0), radius, height, 0.03f, 12)
                + Lathe(V(0, height, 0), 12, (radius * 1.2, 0), (radius * 0.5, radius), (0, radius * 1.8)))
                .Coloured(sand)
            + Ball(V(0, height * 0.72f, radius), V(0.035, 0.055, 0.012), 6).Coloured(0xd29a6c)
            + Decorations.Pennant(flag).At(V(0, height + radius * 1.5f, 0), 0.65f);
        return Model.Join(
            Drum(V(0, 0.06, 0), 0.8f, 0.12f, 0.06f).Coloured(sand), Box(V(0, 0.28, 0.1), V(0.42, 0.2, 0.28), 0.04f).Coloured(sand),
            Tower(0.22f, 0.85f, Rose), Tower(0.15f, 0.56f, Mint).At(V(0.47, 0, 0.3)), Tower(0.15f, 0.56f, Sky).At(V(-0.47, 0, 0.3)),
            Ball(V(0, 0.14, 0.38), V(0.12, 0.2, 0.02), 10).Coloured(0xd29a6c),
            InRow(4, 0.3f, V(0, 0.1, 0.62), i => Wares.Of(Goods.Shells, i).At(default, 0.6f)), Shadow(1.05f, 1.05f));
    }

    /// <summary>
    /// The boards fan out with rolls of 7, 0 and -7, the middle one at 0.88. Their lower ends reach
    /// 0.19 below the ground, as if stuck in the sand.
    /// </summary>
    [Shape]
    public static Model Surfboards() => Shadow(0.8f, 0.3f) + InRow(3, 0.4f, default, i => Model.Join(
        Ball(V(0, 0.66, 0), V(0.21, 0.85, 0.04)).Coloured(Sweet(i * 2 + 1)),
        Ball(V(0, 0.66, 0.012), V(0.04, 0.82, 0.036), 8).Coloured(White),
        Blossom(White, 0.12f).At(V(0, 1, 0.052))).At(default, 1 - i % 2 * 0.12f, roll: (1 - i) * 7));

    /// <summary>It sails towards +x.</summary>
    [Shape]
    public static Model Sailboat(Colour colour)
    {
        // The sail narrows from its full foot to 2% of it at the top and bulges by 0.06 midway. A
        // negative foot sends it towards the stern.
        static Model Sail(float foot, float height, uint cloth) =>
            Sheet(3, 4, (u, v) => V(u * foot * (1 - v * v * 0.98f), 0.32f + v * height, 0.06f * Sin(u * PI)))
                .Coloured(cloth).BothSides().Glowing();
        Model hull = Lathe(default, 14, (0.3, -0.05), (0.48, 0.08), (0.55, 0.22)).Coloured(colour.ToRgb())
            + Drum(V(0, 0.22, 0), 0.57f, 0.04f, 0.02f, 14).Coloured(White);
        // The hull is turned round on the lathe, then squeezed to 0.42 in depth to become a boat.
        return Model.Join(
            hull.Scaled(V(1, 1, 0.42)), Rod(default, V(0, 1.15, 0), 0.018f, 5).Coloured(Wood),
            Sail(-0.5f, 0.8f, White), Sail(0.42f, 0.66f, Butter),
            Plump(Motifs.Heart, 0.2f, 16).At(V(-0.2, 0.56, 0.07)).Coloured(Rose), Decorations.Pennant(Rose).At(V(0, 1.05, 0), 0.6f));
    }
}
