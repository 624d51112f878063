/*
 * Builds the solid parts of houses, doorways, fences and beach buildings. Most methods make one
 * part around its own origin, repeat it with InRow, Pair or Model.Many, and join the results.
 * Doorways place their pieces along an Arch function that runs from 0 at one foot to 1 at the
 * other. Plank and Box take half sizes, and rows are centred on the point they are given.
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

/// <summary>The solid parts of houses and shops; their flat faces are paintings.</summary>
public static class Buildings
{
    /// <summary>The roof and the awning of a house whose front is a <see cref="Surfaces.HouseSheet"/>.</summary>
    [Shape]
    public static Model HouseTrim(Colour colour)
    {
        // The slope is built flat from the ridge outwards, starting at -0.05 so that the two
        // halves overlap once tilted and paired. The scallops hang 0.01 in front of its edge.
        Model slope = Plank(V(1.2, 0, -1.1), V(1.25, 0.07, 1.3)).Coloured(Darker(colour.ToRgb(), 0.1f))
            + InRow(8, 0.3f, V(1.2, -0.07, 0.21), _ => Plate(Oval(0.15f, 0.13f), 10).Coloured(White));
        // A quarter of an ellipse: from the wall at a height of 2.32 the cloth curves down to
        // 1.98, 0.42 in front of it.
        Model awning = Stripes(9, colour.ToRgb(), (u, v) =>
            V(0.6f + (u - 0.5f) * 2.3f, 1.98f + 0.34f * Cos(v * PI / 2), 0.42f * Sin(v * PI / 2)));
        return slope.At(V(0, 6.05, 0), roll: -33).Pair() + awning + Plank(V(0, 2.7, 0.03), V(2, 0.05, 0.06)).Coloured(White);
    }

    /// <summary>The white edge of a <see cref="Surfaces.CutWallSheet"/>, which stands unturned at the same place.</summary>
    [Shape]
    public static Model CutWallEdge(float width, float height) =>
        (Tube(u => V((u - 0.5f) * width, Surfaces.CutHeight(u, height), 0.04), _ => 0.08f, 40, 8)
            + Plank(V(-width / 2, 0.42, 0.04), V(0.1, 0.42, 0.1))).Coloured(White)
        + Ball(V(-width / 2, 0.93, 0.04), 0.11f).Coloured(Gold);

    /// <summary>
    /// The posts stand centred on the ends, so the whole is 0.24 longer than the length asked for.
    /// </summary>
    [Shape]
    public static Model LowWall(float length, Colour colour) =>
        Plank(V(0, 0.2, 0), V(length / 2, 0.2, 0.08)).Coloured(colour.ToRgb())
        + Box(V(0, 0.42, 0), V(length / 2, 0.035, 0.12), 0.03f).Coloured(White)
        + (Box(V(length / 2, 0.27, 0), V(0.12, 0.27, 0.12), 0.03f).Coloured(White)
            + Ball(V(length / 2, 0.62, 0), 0.09f, 10).Coloured(Gold)).Pair()
        + Shadow(length * 0.6f, 0.35f);

    /// <summary>
    /// The cast drops the remainder: a length of 1.1 gets 4 scallops, and what is left over stays
    /// bare.
    /// </summary>
    [Shape]
    public static Model Cornice(float length) =>
        Box(default, V(length / 2, 0.07, 0.14), 0.04f).Coloured(White)
        + InRow((int)(length / 0.25f), 0.25f, V(0, -0.07, 0.1), _ => Plate(Oval(0.125f, 0.11f), 10).Coloured(White));

    [Shape]
    public static Model Step(float length) => Box(default, V(length / 2, 0.03, 0.09), 0.025f).Coloured(White);

    /// <summary>A doorway 1.5 wide, in the salon's stripes and with its sign.</summary>
    [Shape]
    public static Model CandyDoorway()
    {
        Func<float, Vector3> arch = Arch(0.8f, 2.45f);
        // An odd number of pieces makes both feet pink.
        Model frame = Model.Many(21, i => Tube(t => arch((i + t) / 21), _ => 0.085f, 2, 8).Coloured(i % 2 == 0 ? Pink : White));
        Model sign = Plump(Motifs.Heart, 0.7f).Coloured(Rose) + Plump(Emblems.Gown, 0.3f, 40).At(V(0, 0.01, 0.095)).Coloured(White);
        return frame + Drum(V(0.8, 0.09, 0), 0.14f, 0.18f, 0.04f, 12).Pair().Coloured(Gold) + sign.At(V(-0.14, 2.62, 0.08), yaw: -60);
    }

    [Shape]
    public static Model RoseDoorway()
    {
        Func<float, Vector3> arch = Arch(0.82f, 2.4f);
        // Bushes sit at the middle of 19 equal steps along the arch. The index is passed on as
        // well, so that they need not all look alike.
        return Tube(arch, _ => 0.05f, 24).Coloured(White)
            + Model.Many(19, i =>
                Greenery.Bush(0.16f, i % 2 == 0 ? Leaf : 0x95e0a0, i % 2 == 0 ? Rose : Pink, 3, i).At(arch((i + 0.5f) / 19), yaw: -60));
    }

    [Shape]
    public static Model ShellDoorway()
    {
        Func<float, Vector3> arch = Arch(0.8f, 2.4f);
        // Shells run from 0.1 to 0.9 of the arch, which leaves the feet bare. Number 4 falls on
        // the top, at 0.5, and is the large one.
        return Tube(arch, _ => 0.07f, 32, 8).Coloured(White)
            + Model.Many(9, i => Wares.Of(Goods.Shells, i).At(arch(0.1f + i * 0.1f) + V(-0.07, -0.12, 0.06), i == 4 ? 2.4f : 1.3f, -60));
    }

    [Shape]
    public static Model PicketFence(float length)
    {
        Model picket = Plank(V(0, 0.26, 0), V(0.05, 0.26, 0.015)) + Plate(Oval(0.05f, 0.06f), 8).At(V(0, 0.52, 0.015)).BothSides();
        // Only whole steps of 0.2 get a picket, so 1.5 gives 7, while the rails keep the full
        // length.
        return (InRow((int)(length / 0.2f), 0.2f, default, _ => picket)
            + Model.Many(2, i => Plank(V(0, 0.16f + i * 0.24f, -0.02), V(length / 2, 0.025, 0.012)))).Coloured(White);
    }

    [Shape]
    public static Model RopeFence(int spans)
    {
        const float span = 0.9f;
        Model post = Drum(V(0, 0.28, 0), 0.07f, 0.56f, 0.03f, 8).Coloured(White)
            + Drum(V(0, 0.45, 0), 0.078f, 0.08f, 0.01f, 8).Coloured(Sky);
        Model rope = Tube(t => V((t - 0.5f) * span, 0.45f - 0.14f * Sin(t * PI), 0), _ => 0.022f, 6, 5).Coloured(Gold);
        // One post more than ropes: two spans put posts at -0.9, 0 and 0.9, and ropes at -0.45 and
        // 0.45. Both rows need the same step and middle to meet.
        return InRow(spans + 1, span, default, _ => post) + InRow(spans, span, default, _ => rope);
    }

    /// <summary>A striped garden tent, open at the front.</summary>
    [Shape]
    public static Model Pavilion(Colour colour)
    {
        uint cloth = colour.ToRgb();
        // The roof drops from 2.9 at the peak to 2.05 at the eaves, where the back wall begins.
        // Abs guards the broken power against a v slightly above 1.
        Model roof = Stripes(16, cloth, (u, v) => Around(u, 1.55f * v, 2.05f + 0.85f * Pow(Abs(1 - v), 1.6f), 0.6f), 0.16f);
        // The angle runs from 0.25 to 0.75 of a turn, which is the rear half only, so the front
        // stays open.
        Model back = Stripes(9, Lighter(cloth, 0.55f), (u, v) => Around(0.25f + u / 2, 1.45f, 2.05f * (1 - v), 0.55f), 0);
        Model drapes = Furniture.Drapes(2.9f, 2, Colour.White);
        return Model.Join(roof, back, drapes, Decorations.Pennant(Rose).At(V(0, 2.85, 0)), Shadow(1.9f, 1.1f));
    }

    [Shape]
    public static Model BeachHut(Colour colour)
    {
        uint paint = colour.ToRgb();
        Model boards = InRow(9, 0.17f, default, i =>
        {
            // Board 4 is the tallest, at 2.2, and the outer ones are 1.74. A drop of 0.115 for
            // every 0.17 is a slope of 34 degrees, the same as the roof's roll; change them
            // together.
            float height = 2.2f - Abs(i - 4) * 0.115f;
            return Plank(V(0, height / 2, -0.5), V(0.085, height / 2, 0.5)).Coloured(i % 2 == 0 ? paint : White);
        });
        Model roof = Box(V(0.54, 0, -0.48), V(0.58, 0.06, 0.62), 0.04f).At(V(0, 2.3, 0), roll: -34).Pair().Coloured(Darker(paint, 0.1f));
        Model door = Box(V(0, 0.76, 0), V(0.36, 0.76, 0.03), 0.03f).Coloured(Lighter(paint, 0.55f))
            + Ball(V(-0.26, 0.7, 0.04), 0.035f, 6).Coloured(Gold)
            + (Glass(0.16f, 0.16f) + Ring(default, 0.17f, 0.03f, along: 16).At(default, pitch: 90).Coloured(White)).At(V(0, 1.16, 0.04));
        return Model.Join(boards, roof, door, Plump(Motifs.Star, 0.3f).At(V(0, 1.82, 0.03)).Coloured(Butter),
            Shadow(1.2f, 0.9f).At(V(0, 0, -0.4)));
    }

    [Shape]
    public static Model Lighthouse()
    {
        // i + v runs on from 0 to 5 across the sections, so their edges meet: the radius shrinks
        // from 0.42 to 0.26 while the height goes from 0.15 to 1.55, just under the lantern's
        // floor.
        Model tower = Model.Many(5, i =>
            Loft(16, 1, (u, v) => Around(u, 0.42f - (i + v) * 0.032f, 0.15f + (i + v) * 0.28f)).Coloured(i % 2 == 0 ? Coral : White));
        Model lantern = Drum(V(0, 1.57, 0), 0.36f, 0.06f, 0.02f, 16).Coloured(White)
            + Drum(V(0, 1.72, 0), 0.2f, 0.28f, 0.02f, 12).Coloured(0xfff0a0).Glowing()
            + Lathe(default, 14, (0.3, 1.85), (0.16, 2), (0, 2.16)).Coloured(Coral);
        Model rocks = InCircle(7, 0.5f, 0.03f, i =>
            Ball(default, V(0.32, 0.2f + 0.05f * Jitter(i), 0.28), 8).Coloured(i % 2 == 0 ? 0xd5c8ecu : 0xe8dcf2));
        return Model.Join(tower, lantern, rocks, Ball(V(0, 0.86, 0.33), V(0.08, 0.11, 0.03), 8).Coloured(Sky));
    }
}
