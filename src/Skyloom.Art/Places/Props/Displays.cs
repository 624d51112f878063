/*
 * Builds shop fittings and stocks them: racks, stands, shelves, a cupboard, a counter and a market
 * cart. Methods that take Goods ask Wares.Of for each item by kind and index, then spread the
 * items with InRow or InCircle. The heights are plain numbers, so an item's y has to be kept in
 * step with the top of the board under it. Parts that occur left and right are modelled once at +x
 * and doubled with Pair.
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

/// <summary>Furniture that shows what is for sale.</summary>
public static class Displays
{
    [Shape]
    public static Model ClothesRack(int frocks = 5, int firstColour = 0)
    {
        // 0.135 is half the 0.27 gap used in the row below, so the two must change together. Five
        // frocks give 0.755, while the outermost hang at 0.54.
        float half = frocks * 0.135f + 0.08f;
        Model post = Rod(V(half, 0, 0), V(half, 1.42, 0), 0.02f) + Ball(V(half, 1.45, 0), 0.045f, 8)
            + Ball(V(half, 0.01, 0), V(0.1, 0.04, 0.2), 8);
        Model frame = (post.Pair() + Rod(V(-half, 1.36, 0), V(half, 1.36, 0), 0.016f)).Coloured(Gold);
        // Each frock hangs down from its own y = 0, so the share grows with depth: 0.4 below the
        // hook gives 0.1. The hook's rod lies above zero and is clamped to no movement. Flattening
        // in z and turning by 32 degrees come before the row is spaced out.
        Model clothes = InRow(frocks, 0.27f, V(0, 1.24, 0), i =>
            (Wares.Frock(Sweet(i + firstColour), i % 2 == 0 ? 0.58f : 0.4f).Scaled(V(1, 1, 0.6))
                + Rod(default, V(0, 0.13, 0), 0.008f, 4).Coloured(Gold))
            .Loose(vertex => -vertex.Position.Y * 0.25f).At(default, yaw: 32));
        return frame + clothes + Shadow(half + 0.3f, 0.45f);
    }

    [Shape]
    public static Model DressForm(Colour colour)
    {
        uint cloth = colour.ToRgb();
        Model stand = Lathe(default, 10, (0.18, 0), (0.04, 0.06), (0.02, 0.2), (0.02, 1.26)) + Ball(V(0, 1.3, 0), 0.05f, 8);
        // Three frocks are nested, each shorter and lighter than the one beneath. The small steps
        // in scale and height keep the outer layers clear of the inner ones, whose surfaces would
        // otherwise coincide.
        Model gown = Wares.Frock(Darker(cloth, 0.06f), 0.62f, 0.32f) + Wares.Frock(cloth, 0.4f, 0.28f).At(V(0, 0.002, 0), 1.02f)
            + Wares.Frock(Lighter(cloth, 0.25f), 0.2f, 0.22f).At(V(0, 0.004, 0), 1.04f) + Wares.Bow(White, 0.7f).At(V(0, -0.2, 0.1));
        return stand.Coloured(Gold) + gown.At(V(0, 1.2, 0), 1.15f) + Shadow(0.5f, 0.45f);
    }

    /// <summary>Two round tiers, like a cake stand.</summary>
    [Shape]
    public static Model TierTable(Goods goods, Colour colour)
    {
        static Model Tier(float radius, float height) => Drum(V(0, height, 0), radius, 0.045f, 0.02f).Coloured(White);
        // v runs from the table top (y = 0.48, radius 0.45) to the floor, where the radius swings
        // between 0.47 and 0.51 in ten folds. Forty steps give four to a fold, just enough to
        // catch each crest and trough.
        Model cloth = Loft(40, 1, (u, v) => Around(u, 0.45f + v * (0.04f + 0.02f * Sin(u * Tau * 10)), 0.48f * (1 - v)))
            .Coloured(colour.ToRgb());
        // Item 0 is the enlarged centrepiece and items 1 to 5 ring the lower tier. They stand at
        // 0.86 and 0.51, a hair below the tier tops at 0.8625 and 0.5125, so none appears to
        // float.
        return Model.Join(
            cloth, Tier(0.48f, 0.49f), Tier(0.27f, 0.84f), Rod(V(0, 0.5, 0), V(0, 0.84, 0), 0.025f).Coloured(Gold),
            InCircle(5, 0.33f, 0.51f, i => Wares.Of(goods, i + 1)), Wares.Of(goods, 0).At(V(0, 0.86, 0), 1.25f), Shadow(0.7f, 0.7f));
    }

    /// <summary>It hangs on a wall at z = 0.</summary>
    [Shape]
    public static Model WallShelf(Goods goods, int count = 3, float gap = 0.3f, int firstColour = 0) =>
        Box(V(0, -0.02, 0.13), V(count * gap / 2 + 0.04f, 0.02, 0.13), 0.018f).Coloured(White)
        + Ball(V(count * gap * 0.36f, -0.05, 0.03), V(0.02, 0.08, 0.08), 6).Pair().Coloured(Gold)
        + InRow(count, gap, V(0, 0, 0.14), i => Wares.Of(goods, i + firstColour));

    /// <summary>An open cupboard with a round top, and a shelf for each kind of goods from the bottom up.</summary>
    [Shape]
    public static Model Cabinet(Goods[] shelves, Colour colour)
    {
        const float radius = 0.48f;
        // The top shelf stands at 0.4 times the number of shelves, so 0.62 is left between it and
        // the crown of the arch however many there are. Three shelves make a height of 1.82.
        float height = 0.62f + shelves.Length * 0.4f;
        Func<float, Vector3> arch = Arch(radius, height);
        // Arch runs from -x over to +x, which is clockwise, so x is negated to give Plate its
        // anticlockwise outline. Plate's last sample is at turn 31/32; scaling by 32/31 makes it
        // reach the foot of the far post. Lowering by 0.5 puts the fan's centre inside the
        // outline, and At raises it again.
        Model back = Plate(turn => new Vector2(-arch(turn * 32 / 31).X, arch(turn * 32 / 31).Y - 0.5f), 32).At(V(0, 0.5, -0.14))
            .Coloured(Lighter(colour.ToRgb(), 0.45f));
        // The last function gives a direction away from the arch: outward from the centre of the
        // half circle on the round part, and straight sideways along the posts, where Max cuts the
        // y part to zero.
        Model sides = Tube(arch, _ => 0.17f, 28, 8, 0.2f, point => V(point.X, Max(0, point.Y - height + radius), 0)).Coloured(White);
        Model drawer = Box(V(0, 0.19, 0), V(radius, 0.19, 0.17), 0.02f).Coloured(colour.ToRgb())
            + Plump(Motifs.Heart, 0.11f, 16).At(V(0, 0.2, 0.18)).Coloured(Gold);
        Model stock = Model.Many(shelves.Length, shelf =>
            (Plank(V(0, -0.012, 0), V(radius, 0.014, 0.16)).Coloured(White)
                + InRow(3, 0.29f, V(0, 0, 0.02), i => Wares.Of(shelves[shelf], i + shelf)))
            .At(V(0, 0.4f + shelf * 0.4f, 0)));
        return Model.Join(back, sides, drawer, stock, Wares.Bow(Gold, 1.3f).At(V(0, height, 0.18)), Shadow(0.75f, 0.4f));
    }

    [Shape]
    public static Model HatTree() =>
        Lathe(default, 10, (0.2, 0), (0.04, 0.07), (0.02, 0.25), (0.02, 1.55)).Coloured(Gold)
        + Wares.SunHat(Cream, Rose).At(V(0, 1.5, 0), 1.2f, pitch: 14)
        + Model.Many(4, i =>
        {
            // Pegs alternate right and left and step down by 0.17, from 1.25 to 0.74. The upper
            // two hold hats, rolled 21.6 degrees to opposite sides by the sign of peg.X; the lower
            // two hold handbags, dropped 0.24 to hang from the peg.
            Vector3 peg = V(i % 2 == 0 ? 0.24 : -0.24, 1.25 - i * 0.17, 0.05);
            Model hung = i < 2 ? Wares.SunHat(Sweet(i + 2), White).At(peg, pitch: 35, roll: -peg.X * 90) : Wares.Handbag(Sweet(i * 3 - 1))
                .At(peg - V(0, 0.24, 0));
            return Rod(V(0, peg.Y - 0.12f, 0), peg, 0.012f, 5).Coloured(Gold) + hung;
        })
        + Shadow(0.4f, 0.35f);

    [Shape]
    public static Model PresentPile() => Model.Join(
        Wares.Present(Mint, Pink).At(default, 2, 12), Wares.Present(Butter, Lilac).At(V(0.38, 0, 0.14), 1.3f, -20),
        Wares.Present(Pink, White).At(V(-0.02, 0.35, -0.03), 1.3f, -10), Shadow(0.6f, 0.4f).At(V(0.12, 0, 0)));

    [Shape]
    public static Model Counter(Colour colour)
    {
        // The panels sit at z = 0.262, just in front of the body's face at 0.26, so that the two
        // do not flicker through each other. The worktop's upper face is at 0.79, the height used
        // for everything standing on it.
        Model body = Box(V(0, 0.37, 0), V(0.62, 0.37, 0.26), 0.06f).Coloured(colour.ToRgb())
            + InRow(7, 0.165f, V(0, 0.36, 0.262), _ => Panel(default, 0.06f, 0.58f).Coloured(Lighter(colour.ToRgb())))
            + Box(V(0, 0.76, 0), V(0.68, 0.03, 0.31), 0.03f).Coloured(White)
            + Plump(Motifs.Heart, 0.34f).At(V(0, 0.4, 0.28)).Coloured(Rose);
        Model till = Box(V(0, 0.08, 0), V(0.17, 0.08, 0.14), 0.04f).Coloured(Lilac)
            + Box(V(0, 0.22, -0.07), V(0.12, 0.07, 0.04), 0.03f).Coloured(Lilac) + Panel(V(0, 0.23, -0.027), 0.17f, 0.07f).Coloured(Cream)
            + InRow(3, 0.08f, V(0, 0.16, 0.06), i => Ball(default, 0.026f, 6).Coloured(Sweet(i)));
        return Model.Join(
            body, till.At(V(-0.36, 0.79, 0), yaw: 12), Wares.Posy(Pink).At(V(0.46, 0.79, 0), 1.1f),
            Wares.Cupcake(Mint).At(V(0.08, 0.79, 0.1)),
            Shadow(0.95f, 0.5f));
    }

    /// <summary>A market cart under a striped awning.</summary>
    [Shape]
    public static Model MarketStall(Goods goods, Colour colour)
    {
        uint paint = colour.ToRgb();
        Model body = Box(V(0, 0.46, 0), V(0.68, 0.26, 0.3), 0.05f).Coloured(Lighter(paint, 0.2f))
            + Box(V(0, 0.73, 0), V(0.75, 0.025, 0.36), 0.02f).Coloured(White)
            + Plank(V(0, 0.82, -0.18), V(0.62, 0.07, 0.13)).Coloured(Cream)
            + Rod(V(0.68, 0.7, -0.1), V(0.68, 1.85, -0.1), 0.022f, 6).Pair().Coloured(White)
            + Plump(Motifs.Heart, 0.26f, 20).At(V(0, 0.47, 0.31)).Coloured(White);
        // The wheel is built lying flat and then pitched upright. A negative radius gives the
        // opposite point of the rim, so three rods at 0, 60 and 120 degrees make six spokes.
        Model wheel = (Ring(default, 0.22f, 0.028f, along: 16, round: 4).Coloured(White) + Ball(default, 0.055f, 6).Coloured(Gold)
            + Model.Many(3, i => Rod(Around(i / 6f, 0.22f, 0), Around(i / 6f, -0.22f, 0), 0.012f, 4)).Coloured(White))
                .At(V(0.44, 0.24, 0.34), pitch: 90);
        // The cloth follows a quarter of an ellipse, from y = 2.06 at the back to 1.76 at the
        // front edge. An odd number of stripes puts the paint colour on both outer ones.
        Model awning = Stripes(7, paint, (u, v) => V((u - 0.5f) * 1.7f, 1.76f + 0.3f * Cos(v * PI / 2), -0.3f + 0.62f * Sin(v * PI / 2)));
        // The front row takes items 0 to 3 and the raised back row carries on with 4 to 6. Its y
        // of 0.89 is the top of the cream plank, 0.82 + 0.07.
        Model stock = InRow(4, 0.32f, V(0, 0.75, 0.17), i => Wares.Of(goods, i))
            + InRow(3, 0.36f, V(0, 0.89, -0.16), i => Wares.Of(goods, i + 4));
        return Model.Join(body, wheel.Pair(), awning, stock, Wares.Of(goods, 0).At(V(0, 2, -0.05), 1.7f), Shadow(1.05f, 0.6f));
    }
}
