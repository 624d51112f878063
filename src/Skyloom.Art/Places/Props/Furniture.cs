/*
 * Builds furniture for rooms and salons, from sofas and mirrors to lamps and drapes, out of simple
 * solids. Most methods turn the given Colour into a packed RGB value, derive lighter shades from
 * it and add a Shadow at the floor. Parts sharing a colour are often joined first and coloured in
 * one call. Tilted assemblies are built around their own origin and moved afterwards, so the order
 * of joining and At matters.
 */
using System;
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

/// <summary>What a room is furnished with.</summary>
public static class Furniture
{
    [Shape]
    public static Model Sofa(Colour colour)
    {
        uint velvet = colour.ToRgb();
        // The half-heights follow a parabola, 0.42 in the middle, then 0.392 and 0.308 at the
        // ends, which gives the back its scalloped, rounded top.
        Model back = Model.Many(5, i => Ball(V((i - 2) * 0.26f, 0.55, -0.2), V(0.19, 0.42f - 0.028f * (i - 2) * (i - 2), 0.12), 10));
        Model frame = back + Box(V(0, 0.22, 0), V(0.68, 0.12, 0.28), 0.08f) + Box(V(0.68, 0.35, 0), V(0.11, 0.23, 0.3), 0.11f, 2).Pair();
        return Model.Join(
            frame.Coloured(velvet),
            Box(V(0.285, 0.37, 0.04), V(0.285, 0.065, 0.27), 0.06f).Pair().Coloured(Lighter(velvet, 0.35f)),
            Rod(V(0.66, 0, 0.22), V(0.64, 0.14, 0.2), 0.03f, 6).Pair().Coloured(Gold),
            Plump(Motifs.Heart, 0.4f).At(V(0.36, 0.59, 0), pitch: -15, roll: 10).Coloured(Pink),
            Shadow(1.1f, 0.55f));
    }

    [Shape]
    public static Model Pouffe(Colour colour) =>
        Lathe(default, 18, (0.17, 0.02), (0.22, 0.08), (0.23, 0.24), (0.18, 0.33), (0, 0.33)).Coloured(colour.ToRgb())
        + (Ring(V(0, 0.03, 0), 0.2f, 0.025f, along: 18) + Ball(V(0, 0.33, 0), V(0.03, 0.015, 0.03), 6)).Coloured(Gold)
        + Shadow(0.38f, 0.36f);

    [Shape]
    public static Model StandingMirror(Colour colour)
    {
        Model frame = Tube(turn => new Vector3(Oval(0.33f, 0.7f)(turn), 0), _ => 0.045f, 32).Coloured(colour.ToRgb());
        // Plate is visible only from +z, so the back is a second plate turned by 180 degrees and
        // set slightly behind the glass.
        Model back = Plate(Oval(0.33f, 0.7f)).At(V(0, 0, -0.01), yaw: 180).Coloured(colour.ToRgb());
        Model crest = Plump(Emblems.Crown, 0.26f, 42).At(V(0, 0.81, 0)).Coloured(Gold);
        Model leg = Rod(V(0.4, 0, 0), V(0.4, 0.95, 0), 0.022f, 6) + Ball(V(0.39, 0.97, 0), 0.045f, 8)
            + Ball(V(0.4, 0.02, 0), V(0.05, 0.04, 0.2), 8);
        // The glass, frame, back and crest tilt together about the mirror's centre, at the height
        // where the posts end. The legs are added after At and so stay upright.
        return Model.Join(Glass(0.33f, 0.7f), frame, back, crest).At(V(0, 0.92, 0), pitch: -5) + leg.Pair().Coloured(Gold)
            + Shadow(0.6f, 0.35f);
    }

    /// <summary>A dressing table whose mirror is ringed with bulbs.</summary>
    [Shape]
    public static Model Vanity(Goods goods, Colour colour)
    {
        uint paint = colour.ToRgb();
        // The gold frame and the bulbs share this curve, so a change of size moves both. The bulbs
        // are centred at z = 0.045, just beyond the frame's 0.042 thickness, and so stand proud of
        // it.
        Func<float, Vector2> rim = Oval(0.38f, 0.46f);
        Model mirror = Glass(0.38f, 0.46f) + Tube(turn => new Vector3(rim(turn), 0), _ => 0.042f, 36, 8).Coloured(Gold)
            + Model.Many(12, i => Ball(new Vector3(rim(i / 12f), 0.045f), 0.038f, 8)).Coloured(0xfffbe8).Glowing();
        Model half = Box(V(0.24, 0.6, 0.2), V(0.2, 0.065, 0.02), 0.02f).Coloured(Lighter(paint))
            + Ball(V(0.24, 0.6, 0.23), 0.022f, 6).Coloured(Gold)
            + Model.Many(2, i => Lathe(V(0.43, 0, 0.14 - i * 0.28), 8, (0.015, 0), (0.024, 0.25), (0.04, 0.52))).Coloured(White);
        // The goods stand at 0.745, the top of the white board (0.72 + 0.025), and are scaled down
        // about their own feet before the row is laid out.
        return Model.Join(
            mirror.At(V(0, 1.26, -0.17)), half.Pair(),
            Box(V(0, 0.72, 0), V(0.54, 0.025, 0.24), 0.025f).Coloured(White), Box(V(0, 0.6, 0), V(0.5, 0.11, 0.2), 0.04f).Coloured(paint),
            InRow(4, 0.24f, V(0, 0.745, 0.08), i => Wares.Of(goods, i).At(default, 0.8f)), Shadow(0.8f, 0.42f));
    }

    /// <summary>A styling chair under a hood dryer.</summary>
    [Shape]
    public static Model DryerChair(Colour colour)
    {
        uint leather = colour.ToRgb();
        Model seat = Box(V(0, 0.42, 0), V(0.28, 0.07, 0.26), 0.07f, 2) + Box(V(0, 0.72, -0.22), V(0.26, 0.28, 0.07), 0.07f, 2);
        Model arms = Box(V(0.31, 0.56, 0), V(0.05, 0.05, 0.24), 0.05f, 2).Pair().Coloured(White);
        Model stem = Lathe(default, 14, (0.26, 0), (0.2, 0.04), (0.05, 0.1), (0.05, 0.38))
            + Tube(Spline(V(0, 0.6, -0.3), V(0, 1.2, -0.38), V(0, 1.55, -0.25)), _ => 0.025f, 8);
        // The hood is an open bowl whose inside can be seen from below, so the shell alone gets
        // both sides. The ring and star are closed shapes and are added afterwards, which saves
        // doubling their triangles.
        Model hood = Lathe(default, 20, (0.27, 0), (0.28, 0.14), (0.18, 0.33), (0, 0.39)).Coloured(Lighter(leather, 0.2f)).BothSides()
            + Ring(default, 0.27f, 0.03f).Coloured(White) + Plump(Motifs.Star, 0.14f).At(V(0, 0.16, 0.275), pitch: -10).Coloured(Butter);
        return Model.Join(
            seat.Coloured(leather), arms, stem.Coloured(Gold), hood.At(V(0, 1.28, -0.05), pitch: -16),
            Plump(Motifs.Heart, 0.22f).At(V(0, 0.78, -0.15)).Coloured(White), Shadow(0.55f, 0.5f));
    }

    /// <summary>
    /// Shelves stand at 0.14, 0.43 and 0.72; the lowest holds towels and the others bottles. The
    /// two posts at +x differ only in z, and Pair makes them four. Each castor is centred at its
    /// own radius, 0.04, so it touches the floor.
    /// </summary>
    [Shape]
    public static Model Trolley() =>
        Model.Many(3, shelf => (Box(default, V(0.24, 0.025, 0.17), 0.02f).Coloured(Sweet(shelf + 2))
            + InRow(3, 0.14f, V(0, 0.025, 0), i => shelf == 0 ? Towel(i) : Wares.Bottle(Sweet(i + shelf * 3), i + shelf)))
                .At(V(0, 0.14f + shelf * 0.29f, 0)))
        + Model.Many(2, i =>
            Rod(V(0.23, 0.05, 0.16 - i * 0.32), V(0.23, 0.8, 0.16 - i * 0.32), 0.012f, 6) + Ball(V(0.23, 0.04, 0.16 - i * 0.32), 0.04f, 8))
            .Pair().Coloured(Gold)
        + Shadow(0.42f, 0.32f);

    /// <summary>Its top is at y = 0, and the floor 0.1 below.</summary>
    [Shape]
    public static Model Podium(Colour colour) => Model.Join(
        Drum(V(0, -0.05, 0), 0.62f, 0.1f, 0.025f, 48).Coloured(colour.ToRgb()),
        Plate(Oval(0.56f, 0.56f), 48).At(V(0, 0.002, 0), pitch: -90).Coloured(Lighter(colour.ToRgb(), 0.75f)),
        Ring(V(0, -0.002, 0), 0.57f, 0.012f, along: 48).Coloured(Gold),
        InCircle(26, 0.62f, -0.052f, _ => Ball(default, 0.02f, 8).Coloured(0xfffbe8)).Glowing(),
        Shadow(0.85f, 0.85f).At(V(0, -0.1, 0)));

    /// <summary>A pair, tied back, so far apart.</summary>
    [Shape]
    public static Model Drapes(float width, float height, Colour colour)
    {
        // The fraction of the height, measured down from the pole, at which the drape is tied. The
        // gathering, the movement and the bow all depend on it.
        const float tie = 0.58f;
        // Width of the cloth at v: 0.55 at the pole, 0.13 at the tie and about 0.28 at the hem.
        // These are fixed sizes, not shares of the width, so the two drapes meet at the top when
        // the width is 1.1 and cross below that.
        float Gathered(float v) => 0.13f + Pow(Abs(v - tie) / tie, 0.9f) * (v < tie ? 0.42f : 0.2f);
        // The outer edge (u = 0) stays straight at half the width, and only the inner edge is
        // drawn in. Above the tie the share is negative and clamped to zero, so only the cloth
        // below it sways, up to 0.168 at the hem.
        Model drape = Sheet(36, 14, (u, v) => V(width / 2 - u * Gathered(v), height * (1 - v), 0.07f + 0.03f * Sin(u * 28)))
            .Coloured(colour.ToRgb()).Loose(vertex => (vertex.Uv.Y - tie) * 0.4f);
        Model bow = Wares.Bow(Gold, 1.1f).At(V(width / 2 - 0.065f, height * (1 - tie), 0.13));
        Model pole = Rod(V(0, height, 0.09), V(width / 2 + 0.08f, height, 0.09), 0.025f)
            + Ball(V(width / 2 + 0.1f, height, 0.09), 0.05f, 8);
        // Only the right half is modelled, its pole starting at x = 0, so that the mirrored halves
        // join into one pole.
        return (drape + bow + pole.Coloured(Gold)).Pair();
    }

    /// <summary>
    /// The shade is a closed ring of stripes, widening from radius 0.1 to 0.26 as it drops from
    /// 1.65 to 1.35. The count has to be even, or two stripes of one colour would meet where the
    /// ring closes.
    /// </summary>
    [Shape]
    public static Model FloorLamp(Colour colour) =>
        Lathe(default, 10, (0.17, 0), (0.04, 0.06), (0.018, 0.25), (0.018, 1.4)).Coloured(Gold)
        + Stripes(12, colour.ToRgb(), (u, v) => Around(u, 0.1f + 0.16f * Pow(Abs(v), 0.7f), 1.65f - v * 0.3f), 0.05f).Glowing()
        + Shadow(0.35f, 0.3f);

    /// <summary>
    /// A roll laid along z, raised by its radius so that it rests on y = 0 as the bottles beside it
    /// are expected to.
    /// </summary>
    private static Model Towel(int index) =>
        Drum(default, 0.065f, 0.26f, 0.03f, 10).At(V(0, 0.065, 0), pitch: 90).Coloured(Lighter(Sweet(index), 0.4f));
}
