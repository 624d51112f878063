/*
 * Builds small goods for display, each from a few coloured solids. Of is the way in for a caller
 * that has only a kind of goods and a running index: it turns the index into colours, and for some
 * kinds into a variant, and adjusts the size or angle. The other methods can also be called
 * directly with colours, as StreetLamp does with Bow. They keep no state, so the same arguments
 * describe the same model.
 */
using System.Numerics;
using Skyloom.Art.Garments;
using Skyloom.Art.Modelling;
using Skyloom.Art.Painting;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;
using static Skyloom.Art.Places.Palette;
using static Skyloom.Art.Places.Props.Joinery;

namespace Skyloom.Art.Places.Props;

/// <summary>The small things on shelves, racks and stalls.</summary>
public static class Wares
{
    public static Model Bow(uint colour, float scale = 1) => Trimmings.Bow().At(default, scale).Coloured(colour);

    /// <summary>It hangs down from its shoulders, which are at the origin.</summary>
    public static Model Frock(uint colour, float length = 0.55f, float flare = 0.24f)
    {
        // Here u runs round the skirt and v down it. The six folds are scaled by v, so the waist
        // is a plain circle of 0.075 and the hem is wavy. Abs keeps Pow from returning NaN if v
        // falls below 0.
        Vector3 Skirt(float u, float v) =>
            Around(u, Mix(0.075f, flare, Pow(Abs(v), 0.7f)) + 0.016f * v * Sin(u * Tau * 6), -0.2f - v * length);
        Model skirt = Loft(24, 3, Skirt).Coloured(colour);
        // Carries the skirt's own formula on from v = 1 to 1.1, so the frill starts exactly at the
        // hem with the same folds. At the default length it hangs 0.055 lower.
        Model frill = Loft(24, 1, (u, v) => Skirt(u, 1 + v * 0.1f)).Coloured(Lighter(colour, 0.85f));
        // Pair binds to the ball alone, which gives two sleeves and one bodice. The bodice ends at
        // -0.21, a little below the skirt's top at -0.2, and the white ring covers that seam.
        Model bodice = Lathe(default, 8, (0.07, -0.21), (0.095, -0.06), (0.03, 0.01)) + Ball(V(0.115, -0.04, 0), 0.052f, 6).Pair();
        return Model.Join(skirt, frill, bodice.Coloured(colour), Ring(V(0, -0.2, 0), 0.076f, 0.018f, along: 8, round: 4).Coloured(White));
    }

    /// <summary>
    /// One shoe is modelled round x = 0, then moved aside and paired. The sine brings the tube's
    /// radius to nothing at heel and toe. In floats Sin(PI) comes out slightly negative, and
    /// without Abs the fractional power would make that NaN.
    /// </summary>
    public static Model Shoes(uint colour) => Model.Join(
        Tube(Spline(V(0, 0.1, -0.08), V(0, 0.07, -0.02), V(0, 0.03, 0.04), V(0, 0.025, 0.11)), t =>
            0.042f * Pow(Abs(Sin(t * PI)), 0.35f), 6, 6,
            up: _ => Vector3.UnitY).Coloured(colour),
        Rod(V(0, 0, -0.065), V(0, 0.08, -0.06), 0.013f, 4).Coloured(colour),
        Ball(V(0, 0.066, 0.05), 0.02f, 6).Coloured(White)).At(V(0.05, 0, 0)).Pair();

    /// <summary>
    /// The profile runs out along the brim to 0.2 and back up to the crown. The band reaches 0.104
    /// + 0.019 = 0.123, beyond the crown's 0.115, so it stays visible.
    /// </summary>
    public static Model SunHat(uint colour, uint band) =>
        Lathe(default, 14, (0, 0), (0.2, 0), (0.115, 0.03), (0.09, 0.11), (0, 0.135)).Coloured(colour)
        + Ring(V(0, 0.048, 0), 0.104f, 0.019f, along: 14, round: 4).Coloured(band)
        + Blossom(White, 0.045f).At(V(0.04, 0.07, 0.125), pitch: -15);

    /// <summary>
    /// The lighter flap is set forward: its front is at 0.012 + 0.042 = 0.054, past the body's
    /// 0.045, and the clasp sits on it at 0.055.
    /// </summary>
    public static Model Handbag(uint colour) =>
        Box(V(0, 0.08, 0), V(0.11, 0.08, 0.045), 0.035f).Coloured(colour)
        + Box(V(0, 0.125, 0.012), V(0.113, 0.04, 0.042), 0.03f).Coloured(Lighter(colour))
        + (Tube(Arch(0.06f, 0.1f), _ => 0.009f, 10, 4).At(V(0, 0.15, 0)) + Ball(V(0, 0.09, 0.055), 0.017f, 6)).Coloured(Gold);

    /// <summary>
    /// The ribbon has to outgrow the lid to show: it is 0.176 high against 0.174, and 0.103 deep
    /// against 0.1.
    /// </summary>
    public static Model Present(uint colour, uint ribbon) =>
        Plank(V(0, 0.07, 0), V(0.1, 0.07, 0.09)).Coloured(colour)
        + Box(V(0, 0.15, 0), V(0.11, 0.024, 0.1), 0.012f).Coloured(Lighter(colour, 0.6f))
        + Plank(V(0, 0.088, 0), V(0.018, 0.088, 0.103)).Coloured(ribbon)
        + Bow(ribbon, 0.7f).At(V(0, 0.21, 0.02));

    /// <summary>
    /// The kind wraps round, so 4 gives the same shape as 1, the tall bottle.
    /// </summary>
    public static Model Bottle(uint colour, int kind) => (kind % 3) switch
    {
        0 => Ball(V(0, 0.055, 0), 0.058f, 10).Coloured(colour) + Ball(V(0, 0.13, 0), 0.024f, 6).Coloured(Gold),
        1 => Drum(V(0, 0.085, 0), 0.036f, 0.17f, 0.015f, 8).Coloured(colour) + Drum(V(0, 0.19, 0), 0.022f, 0.05f, 0.01f, 8).Coloured(White),
        _ => Plump(Motifs.Heart, 0.14f, 16).At(V(0, 0.055, 0)).Coloured(colour)
            + Rod(V(0, 0.08, 0), V(0, 0.13, 0), 0.016f, 6).Coloured(Gold),
    };

    /// <summary>
    /// The icing starts at 0.065, just under the rim of the case at 0.07 and equally wide, so no
    /// gap opens between them.
    /// </summary>
    public static Model Cupcake(uint colour) =>
        Loft(8, 1, (u, v) => Around(u, 0.05f + 0.02f * v, v * 0.07f)).Coloured(Wood)
        + Lathe(default, 8, (0.07, 0.065), (0.068, 0.11), (0, 0.165)).Coloured(Lighter(colour, 0.3f))
        + Ball(V(0, 0.17, 0), 0.022f, 6).Coloured(Rose);

    /// <summary>
    /// The radius is 0 at v = 0, which makes the cone's point. Each ball dips into what is below
    /// it, so the stack has no gaps.
    /// </summary>
    public static Model Cornet(uint colour) =>
        Loft(8, 1, (u, v) => Around(u, 0.055f * v, v * 0.17f)).Coloured(Gold)
        + Ball(V(0, 0.19, 0), 0.064f, 10).Coloured(colour)
        + Ball(V(0, 0.265, 0), 0.052f, 10).Coloured(Cream)
        + Ball(V(0, 0.325, 0), 0.018f, 6).Coloured(Rose);

    /// <summary>
    /// Each blossom sits 0.008 higher than the one before and leans outwards; the extra 0.5 in z
    /// turns them all somewhat to the front.
    /// </summary>
    public static Model Posy(uint colour) =>
        Loft(8, 1, (u, v) => Around(u, 0.06f + 0.03f * v, v * 0.15f)).Coloured(White)
        + Ball(V(0, 0.2, 0), V(0.12, 0.09, 0.12), 6).Coloured(Leaf)
        + Model.Many(5, i =>
            Blossom(colour, 0.058f).Facing(Around(i / 5f, 0.085f, 0.27f + 0.008f * i), Around(i / 5f, 0.4f, 0.8f) + V(0, 0, 0.5)));

    public static Model Tiara(uint gem) =>
        (Ring(V(0, 0.012, 0), 0.1f, 0.012f, along: 16, round: 4) + Plump(Emblems.Crown, 0.19f, 42).At(V(0, 0.065, 0.085))).Coloured(Gold)
        + Ball(V(0, 0.062, 0.112), V(0.022, 0.028, 0.012), 8).Coloured(gem);

    /// <summary>
    /// The smaller plum heart lies 0.012 in front of the coloured one, which leaves a coloured
    /// margin as the frame.
    /// </summary>
    public static Model Spectacles(uint colour) =>
        (Plump(Motifs.Heart, 0.13f, 16).Coloured(colour) + Plump(Motifs.Heart, 0.085f, 16).At(V(0, 0, 0.012)).Coloured(Plum))
        .At(V(0.055, 0.05, 0)).Pair();

    /// <summary>A velvet bust that wears pearls.</summary>
    public static Model Necklace(uint velvet, uint gem) =>
        Lathe(default, 12, (0.07, 0), (0.125, 0.15), (0.05, 0.225), (0.04, 0.3), (0, 0.305)).Scaled(V(1, 1, 0.5)).Coloured(velvet)
        + Model.Many(9, i => Ball(V((i - 4) * 0.017f, 0.14f + (i - 4) * (i - 4) * 0.0045f, 0.066f - Abs(i - 4) * 0.008f), 0.012f, 6))
            .Coloured(White)
        + Plump(Motifs.Heart, 0.06f, 12).At(V(0, 0.11, 0.068)).Coloured(gem);

    /// <summary>
    /// Bottles go through three shapes as the index rises, and jewels alternate between necklace on
    /// even and tiara on odd. Flowers are white at 2, 7, 12 and so on. Goods without a case of
    /// their own become a scallop or a star.
    /// </summary>
    public static Model Of(Goods goods, int index) => goods switch
    {
        Goods.Presents => Present(Sweet(index), Sweet(index + 3)),
        Goods.Hats => SunHat(Lighter(Sweet(index + 1), 0.3f), Sweet(index + 3)).At(V(0, 0.05, 0), 0.85f, pitch: 18),
        Goods.Bags => Handbag(Sweet(index * 2)),
        Goods.Shoes => Shoes(Sweet(index)).At(default, 1.15f, yaw: 50),
        Goods.Bottles => Bottle(Sweet(index * 2), index).At(default, 1.15f),
        Goods.Cupcakes => Cupcake(Sweet(index)).At(default, 1.3f),
        Goods.Ices => Cornet(Sweet(index)),
        Goods.Flowers => Posy(index % 5 == 2 ? White : Sweet(index)),
        Goods.Jewels => index % 2 == 0 ? Necklace(Sweet(index + 3), Rose) : Tiara(Sweet(index + 3)),
        Goods.Glasses => Spectacles(Sweet(index)),
        _ => Plump(index % 2 == 0 ? Emblems.Scallop : Motifs.Star, 0.22f).At(V(0, 0.1, 0), pitch: -20).Coloured(Sweet(index)),
    };
}
