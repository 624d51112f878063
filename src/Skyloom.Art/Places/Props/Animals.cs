/*
 * Builds animal models from balls, tubes and plates joined with + or Model.Join. Cat, Bunny and
 * Teddy pass fur and ears to Seated, which supplies the shared body and face; the others are put
 * together on their own, mostly with Eye. Parts are modelled on the +x side, and Pair adds their
 * twins. Y points up, and faces look towards +z, except for Whale and Pony, which head for +x.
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

/// <summary>Creatures for a child to find. They share one round face.</summary>
public static class Animals
{
    [Shape]
    public static Model Cat(Colour colour)
    {
        uint fur = colour.ToRgb();
        Model ear = Lathe(default, 6, (0.055, 0), (0.035, 0.05), (0, 0.1)).Scaled(V(1, 1, 0.5));
        // The inner ear is the same shape at 0.65, moved forward so that it shows. Both are tilted
        // together before Pair mirrors them.
        Model ears = (ear.Coloured(fur) + ear.At(V(0, 0.005, 0.016), 0.65f).Coloured(Pink)).At(V(0.08, 0.075, 0), roll: -22).Pair();
        // The radius stays near 0.03 and closes only at the tip: about 0.025 at t = 0.9 and 0 at
        // 1. Max keeps the root from a negative number. Looseness is squared, so the tail stays
        // stiff near its base.
        Model tail = Tube(Spline(V(0, 0.04, -0.08), V(0.17, 0.05, -0.06), V(0.22, 0.17, -0.05), V(0.19, 0.29, -0.04)),
            t => 0.03f * Sqrt(Max(0, 1 - Pow(Abs(t), 12))), 10).Coloured(fur).Loose(vertex => vertex.Uv.Y * vertex.Uv.Y);
        return Seated(fur, ears) + tail;
    }

    /// <summary>
    /// Loose comes before At, so Y counts from the ear's own middle and the top, at 0.115, gets
    /// 0.46. After At the values would shift with the ear's place.
    /// </summary>
    [Shape]
    public static Model Bunny() =>
        Seated(White,
            (Ball(default, V(0.038, 0.115, 0.024), 8).Coloured(White) + Ball(V(0, 0, 0.014), V(0.02, 0.085, 0.015), 8).Coloured(Pink))
            .Loose(vertex => vertex.Position.Y * 4).At(V(0.065, 0.19, 0), roll: -10).Pair());

    [Shape]
    public static Model Teddy() =>
        Seated(0xe0ab7c,
            (Ball(default, V(0.05, 0.05, 0.03), 8).Coloured(0xe0ab7c) + Ball(V(0, 0, 0.018), V(0.028, 0.028, 0.018), 8).Coloured(Cream))
            .At(V(0.1, 0.1, 0)).Pair());

    [Shape]
    public static Model Duck(Colour colour) =>
        Model.Join(Ball(V(0, 0.07, 0), V(0.11, 0.09, 0.15), 10), Ball(V(0, 0.2, 0.08), 0.08f, 10),
            Ball(V(0, 0.13, -0.13), V(0.04, 0.06, 0.04), 6))
            .Coloured(colour.ToRgb())
        + Ball(V(0, 0.185, 0.165), V(0.04, 0.016, 0.04), 6).Coloured(0xff9d52)
        + Eye(0.013f).At(V(0.047, 0.22, 0.138)).Pair();

    [Shape]
    public static Model Crab()
    {
        // Looseness is 0 at a height of 0.075 and 0.54 at 0.21, so the arm holds still at the body
        // while the claw moves.
        Model claw = (Rod(V(0.1, 0.08, 0), V(0.2, 0.17, 0.03), 0.016f, 5) + Ball(V(0.21, 0.21, 0.03), V(0.045, 0.06, 0.03), 8)
            + Ball(V(0.16, 0.21, 0.03), V(0.018, 0.04, 0.018), 6)).Coloured(Coral).Loose(vertex => vertex.Position.Y * 4 - 0.3f);
        Model legs = Model.Many(3, i => Rod(V(0.1, 0.07, 0), V(0.2, 0, 0.07 - i * 0.07), 0.012f, 4)).Coloured(Coral);
        Model eye = Ball(V(0.045, 0.17, 0.04), 0.036f, 8).Coloured(White) + Eye(0.018f).At(V(0.045, 0.175, 0.068));
        // Body and shadow stay outside Pair, which would double them.
        return Ball(V(0, 0.09, 0), V(0.14, 0.075, 0.1), 10).Coloured(Coral) + (claw + legs + eye).Pair() + Shadow(0.28f, 0.18f);
    }

    /// <summary>It swims towards +x, with its back above the water at y = 0.</summary>
    [Shape]
    public static Model Whale()
    {
        const uint skin = 0x9db4ff;
        // The tail narrows from 0.26 at the body to 0.06 where the heart-shaped fluke sits.
        Model tail = Tube(Spline(V(-0.3, 0.05, 0), V(-0.72, 0.12, 0), V(-0.88, 0.45, 0)), t => 0.26f - 0.2f * t, 8, 8).Coloured(skin)
            + Plump(Motifs.Heart, 0.42f, 20).At(V(-0.9, 0.55, 0), roll: 10).Coloured(skin).Loose(_ => 0.7f);
        // Each jet climbs to about 0.84 at t = 0.71, then falls outwards, and is thickest near
        // that point. Moving it after Pair lets both jets start from one spot, just inside the
        // back.
        Model spout = Tube(t => V(0.2f * t * t, 0.5f + 0.34f * Sin(t * 2.2f), 0), t => 0.012f + 0.04f * Sin(t * t * PI), 8).Pair()
            .Coloured(0xe4faff).Loose(vertex => vertex.Uv.Y).At(V(0.1, 0, 0));
        // Eye and cheek are on the +z side only, so that is the side to show.
        return Model.Join(
            Ball(V(0, 0.08, 0), V(0.58, 0.45, 0.42), 16).Coloured(skin), tail, spout,
            Eye(0.042f).At(V(0.3, 0.25, 0.315)), Ball(V(0.2, 0.14, 0.375), V(0.07, 0.04, 0.02), 8).Coloured(Pink));
    }

    /// <summary>
    /// The lower wing lies 0.002 further forward, which keeps the two from flickering where they
    /// overlap.
    /// </summary>
    [Shape]
    public static Model Butterfly(Colour colour) =>
        (Plate(Oval(0.06f, 0.05f), 10).At(V(0.06, 0.04, 0), roll: 35).Coloured(colour.ToRgb())
            + Plate(Oval(0.04f, 0.035f), 10).At(V(0.04, -0.035, 0.002)).Coloured(Lighter(colour.ToRgb()))).Pair().BothSides().Glowing()
        + Ball(default, V(0.011, 0.05, 0.011), 6).Coloured(Plum);

    /// <summary>It stands on its pole, and trots towards +x.</summary>
    public static Model Pony(uint mane) =>
        Model.Join(
            Ball(default, V(0.22, 0.12, 0.1), 8), Rod(V(0.13, 0, 0), V(0.2, 0.22, 0), 0.06f, 6),
            Ball(V(0.26, 0.23, 0), V(0.12, 0.075, 0.07), 8),
            Rod(V(0.12, -0.03, 0), V(0.22, -0.25, 0), 0.035f, 5).Pair()).Coloured(White)
        + (Ball(V(0.14, 0.2, 0), V(0.06, 0.14, 0.05), 6) + Ball(V(-0.26, -0.02, 0), V(0.06, 0.13, 0.04), 6)
            + Ball(V(0, 0.06, 0), V(0.09, 0.075, 0.11), 6))
            .Coloured(mane)
        + Ball(V(0.27, 0.25, 0.06), 0.016f, 4).Coloured(Plum);

    /// <summary>
    /// Centred on its own middle and looking towards +z. The glint sits up and to +x, so in a pair
    /// it lies on the outer side of both eyes.
    /// </summary>
    private static Model Eye(float radius) =>
        Ball(default, V(radius, radius * 1.25f, radius * 0.7f), 8).Coloured(Plum)
        + Ball(V(radius * 0.25f, radius * 0.45f, radius * 0.55f), radius * 0.36f, 4).Coloured(White).Glowing();

    /// <summary>
    /// Ears must come already paired and placed around the middle of the head, not from the ground.
    /// They join the head before it is tilted and lifted to 0.32, so they tilt with it.
    /// </summary>
    private static Model Seated(uint fur, Model ears)
    {
        Model cheek = Eye(0.019f).At(V(0.055, 0.005, 0.1)) + Ball(V(0.088, -0.035, 0.078), V(0.024, 0.015, 0.012), 6).Coloured(Pink);
        Model head = Model.Join(
            Ball(default, V(0.135, 0.115, 0.115), 14).Coloured(fur), ears, cheek.Pair(),
            Ball(V(0, -0.038, 0.092), V(0.045, 0.032, 0.028), 8).Coloured(White),
            Ball(V(0, -0.02, 0.118), V(0.014, 0.01, 0.008), 6).Coloured(Rose));
        return Model.Join(
            Ball(V(0, 0.12, 0), V(0.12, 0.135, 0.11), 10).Coloured(fur), Ball(V(0, 0.12, 0.055), V(0.07, 0.09, 0.065), 8).Coloured(White),
            Ball(V(0.06, 0.025, 0.1), V(0.038, 0.028, 0.045), 6).Pair().Coloured(Lighter(fur)), Wares.Bow(Rose, 0.55f).At(V(0, 0.2, 0.11)),
            head.At(V(0, 0.32, 0.02), pitch: -10, roll: 6), Shadow(0.22f, 0.2f));
    }
}
