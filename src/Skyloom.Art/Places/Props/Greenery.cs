/*
 * Builds plants for gardens and rooms from a few shared private and public pieces: Pot, Frond,
 * Bush, Nodding and Toadstool. The larger plants position copies of these by index, so the same
 * arguments always choose the same layout. Bush takes its blossom places from Scatter and a seed,
 * and Hedge passes a different seed for each bush. Foliage is coloured before Loose sets how far
 * it sways.
 */
using System;
using System.Linq;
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

/// <summary>Trees, hedges and flowers.</summary>
public static class Greenery
{
    /// <summary>
    /// Turning each frond 137 degrees from the last, close to the golden angle, spreads nine of
    /// them without any lining up. Reach and rise cycle through three sizes, the tallest climbing
    /// 0.85. They start at 0.3, just inside the pot's rim.
    /// </summary>
    [Shape]
    public static Model PottedPlant(Colour colour) =>
        Pot(colour.ToRgb())
        + Model.Many(9, i =>
            Frond(0.3f + 0.025f * (i % 3), 0.45f + 0.2f * (i % 3), 0.1f, i % 2 == 0 ? Leaf : 0x9be3a4).At(V(0, 0.3, 0), yaw: i * 137))
        + Shadow(0.4f, 0.36f);

    [Shape]
    public static Model RoseTree(Colour colour) =>
        Pot(White) + Rod(V(0, 0.3, 0), V(0, 0.8, 0), 0.025f, 6).Coloured(Wood)
        + Bush(0.3f, Leaf, colour.ToRgb(), 12).Loose(_ => 0.2f).At(V(0, 1, 0)) + Shadow(0.4f, 0.36f);

    [Shape]
    public static Model RoundTree(Colour leaves, Colour flowers)
    {
        (Vector3 At, float Radius)[] puffs =
            [(V(0, 2.3, 0), 0.72f), (V(0.62, 1.85, 0.1), 0.55f), (V(-0.62, 1.9, 0.05), 0.58f), (V(0.02, 1.72, 0.42), 0.5f)];
        Model crown = Model.Join(puffs.Select(puff => Bush(puff.Radius, leaves.ToRgb(), flowers.ToRgb(), 7).At(puff.At)));
        // One constant share for the whole crown lets its overlapping puffs move alike, where a
        // share by height would pull them apart.
        return Lathe(default, 8, (0.22, 0), (0.12, 0.4), (0.12, 1.6)).Coloured(0xd29f80) + crown.Loose(_ => 0.5f) + Shadow(1.25f, 1);
    }

    [Shape]
    public static Model PalmTree()
    {
        Func<float, Vector3> stem = Spline(default, V(0.08, 1, 0), V(0.4, 2.2, 0));
        // Section i covers the stem from i/7 to (i + 1)/7. Each flares by 0.03 towards its top,
        // while the next starts narrower again (0.105 to 0.135, then 0.1 to 0.13), which makes the
        // stepped rings of the bark.
        Model trunk = Model.Many(7, i =>
            Tube(t => stem((i + t) / 7), t => 0.105f - i * 0.005f + t * 0.03f, 1, 8).Coloured(i % 2 == 0 ? Wood : 0xdba678));
        Model crown = Model.Many(9, i =>
            Frond(1.1f - i % 2 * 0.25f, 0.12f + i % 2 * 0.4f, 0.2f, i % 2 == 0 ? 0x5fce94u : 0x92e29a).At(default, yaw: i * 40))
            + InCircle(3, 0.13f, -0.08f, _ => Ball(default, 0.1f, 8).Coloured(0xb9835f));
        // The crown is set at the end of the spline, so it follows if the trunk is reshaped. The
        // shadow is shifted towards the lean.
        return trunk + crown.At(stem(1)) + Shadow(0.9f, 0.7f).At(V(0.2, 0, 0));
    }

    [Shape]
    public static Model Hedge(float length, Colour flowers, float height = 0.5f)
    {
        // At least one bush is kept, which also prevents a division by zero in the gap. Length 2
        // at height 0.5 gives 4.21, so 4 bushes 0.5 apart; each has a radius of 0.31, so
        // neighbours overlap and leave no holes.
        int bushes = Math.Max(1, (int)(length / height / 0.95f));
        return InRow(bushes, length / bushes, V(0, height * 0.42f, 0), i =>
            Bush(height * 0.62f, i % 2 == 0 ? Leaf : 0x8cdc9c, flowers.ToRgb(), 4, i))
            + Shadow(length * 0.62f, height);
    }

    /// <summary>A trough of nodding flowers.</summary>
    [Shape]
    public static Model FlowerBox(float length, Colour colour, int flowers = 22) =>
        Box(V(0, 0.11, 0), V(length / 2, 0.11, 0.16), 0.03f).Coloured(colour.ToRgb())
        + Box(V(0, 0.23, 0), V(length / 2 - 0.03f, 0.08, 0.14), 0.08f).Coloured(Leaf)
        + Model.Many(flowers, i => Nodding(i).At(V(((i + 0.5f) / flowers - 0.5f) * (length - 0.1f), 0.14, i % 2 * 0.2f - 0.1f)))
        + Shadow(length * 0.65f, 0.34f);

    [Shape]
    public static Model Toadstools() =>
        Toadstool(Coral) + Toadstool(Pink).At(V(0.3, 0, 0.12), 0.6f, 50) + Toadstool(Lilac).At(V(-0.24, 0, 0.18), 0.45f)
            + Shadow(0.55f, 0.4f);

    /// <summary>A ball of leaves, dark beneath, with flowers on the side that faces the camera.</summary>
    public static Model Bush(float radius, uint leaves, uint flowers, int count, int seed = 0) =>
        Ball(default, radius, radius > 0.25f ? 15 : 10).Coloured(leaves)
            .Shaded(vertex => Vector3.Lerp(V(0.92, 0.95, 0.98), V(1, 1, 1), Smooth(-0.6f, 0.7f, vertex.Normal.Y)))
        + Model.Many(count, i =>
        {
            // Each seed reads its own run of the scatter, for example 4 to 7 for seed 1 with a
            // count of 4, so neighbouring bushes do not repeat a pattern.
            Vector2 place = Scatter(i + seed * count);
            Vector3 outward = OnSphere((place.X - 0.5f) * 0.6f, 0.12f + place.Y * 0.48f);
            // Every third blossom is white. The factor 1.01 lifts the flat flower just off the
            // ball, which would otherwise cut through it.
            return Blossom(i % 3 == 2 ? White : flowers, 0.045f + radius * 0.07f).Facing(outward * radius * 1.01f, outward, roll: i * 40);
        });

    /// <summary>
    /// The heart is white except on a white pot, where it turns pink to remain visible.
    /// </summary>
    private static Model Pot(uint colour) =>
        Lathe(default, 12, (0.11, 0), (0.18, 0.16), (0.17, 0.32)).Coloured(colour)
        + Drum(V(0, 0.32, 0), 0.19f, 0.06f, 0.025f, 12).Coloured(Lighter(colour))
        + Plump(Motifs.Heart, 0.12f, 14).At(V(0, 0.17, 0.175)).Coloured(colour == White ? Pink : White);

    private static Model Frond(float reach, float rise, float width, uint colour) => Sheet(2, 10, (u, v) =>
        {
            // The sine is zero at both ends and peaks near v = 0.62, giving a leaf pointed at root
            // and tip. At v = 1 rounding can make it slightly negative, and Pow would return NaN
            // without Abs.
            float across = (u - 0.5f) * 2 * width * Pow(Abs(Sin(v * v * PI * 0.5f + v * PI * 0.5f)), 0.8f);
            // The midrib climbs by rise and bows up by a further 0.42 of the reach halfway along,
            // while the edges droop in proportion to their distance from it.
            return V(across, rise * v + reach * 0.42f * Sin(v * PI) - Abs(across) * 0.4f, reach * v);
        }).Coloured(colour).Loose(vertex => vertex.Uv.Y * reach).BothSides();

    private static Model Nodding(int index)
    {
        Vector3 head = V(0, 0.26f + 0.05f * Jitter(index), 0);
        Model flower = Blossom(index % 5 == 2 ? White : Sweet(index), 0.075f)
            .At(head + V(0, 0, 0.012), pitch: -35, roll: index * 20).BothSides();
        // Loose runs before the caller's At, so the share is the height above the stem's own foot:
        // the foot is still and the head moves most.
        return (Rod(default, head, 0.008f, 3).Coloured(Leaf) + flower).Loose(vertex => vertex.Position.Y);
    }

    /// <summary>
    /// The spots lie on the cap's slope between its points (0.22, 0.24) and (0.15, 0.37), where
    /// radius 0.165 falls at a height of about 0.342. Reshaping the cap means moving them too.
    /// </summary>
    private static Model Toadstool(uint cap) =>
        Lathe(default, 8, (0.08, 0), (0.075, 0.12), (0.05, 0.26)).Coloured(Cream)
        + Lathe(default, 14, (0, 0.22), (0.22, 0.24), (0.15, 0.37), (0, 0.42)).Coloured(cap)
        + InCircle(6, 0.165f, 0.345f, _ => Ball(default, V(0.035, 0.028, 0.025), 6).Coloured(White));
}
