/*
 * Builds bags as models out of straps, balls, tubes and ornaments. The bags worn on the body lay
 * their straps with a needle whose surface stands 0.02 outside the torso field; those straps
 * follow the skin, while the heavy part follows a single bone and so stays rigid. The bags held in
 * the hand are modelled hanging below the origin and go through Carried, which places them at the
 * bag joint. There they are enlarged by 1.1, so sizes in those methods are smaller than the
 * finished ones.
 */
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Garments.Trimmings;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Garments;

/// <summary>The shapes of bags.</summary>
public static class Bags
{
    /// <summary>A teddy bear who looks out behind.</summary>
    [Shape]
    public static Model Backpack(Figure body)
    {
        var needle = new Needle(point => body.Torso(point) - 0.02f);
        // Runs from the upper back over the shoulder, down the chest and under the arm to the back
        // again. Needle points lie on the offset torso; the two plain ones, at the shoulder and
        // the side, are fixed positions.
        Model strap = needle.Strap(0.024f, 0.01f,
            needle.Back(0.04, 1), V(0.072, 1.08, 0), needle.Front(0.068, 0.99), needle.Front(0.078, 0.92), V(0.12, 0.88, 0),
            needle.Back(0.05, 0.87));
        Model badge = needle.Pin(Heart(), needle.Front(0.068, 0.98), 0.3f, 0.01f).Accent();
        Model ear = Ball(V(0.088, 0.088, 0), V(0.04, 0.04, 0.022), 10) + Ball(V(0.09, 0.092, 0.012), V(0.024, 0.024, 0.014), 8).Accent();
        Model eye = Button(0.012f).At(V(0.048, 0.025, 0.061)).Coloured(Charcoal)
            + Button(0.016f).At(V(0.074, -0.012, 0.052), yaw: 25).Coloured(Rosy);
        Model muzzle = Ball(V(0, -0.018, 0.056), V(0.042, 0.032, 0.02), 10).Accent()
            + Heart().At(V(0, -0.008, 0.075), 0.26f).Coloured(Charcoal);
        Model bear = Model.Join(
            Ball(default, V(0.128, 0.112, 0.068), 18), (ear + eye).Pair(), muzzle, Bow().At(V(0, -0.08, 0.052), 0.45f).Accent());
        // The bear is modelled facing forwards, so a yaw of 180 turns its face away from her back,
        // and the -0.05 in Z moves it clear of the cloth.
        return (strap + badge).Pair().FollowSkin(body) + bear.At(needle.Back(0, 0.95) + V(0, -0.03, -0.05), yaw: 180).Follow(Bone.Chest);
    }

    /// <summary>Worn across the body, at her left hip.</summary>
    [Shape]
    public static Model StarPurse(Figure body)
    {
        var needle = new Needle(point => body.Torso(point) - 0.02f);
        // Depth is taken from the waist radius, so the purse moves outwards with a fuller figure.
        Vector3 hip = V(-0.085, 0.785, body.WaistRadii.Y + 0.06);
        Model strap = needle.Strap(
            0.014f, 0.006f, needle.Front(-0.065, 0.84), needle.Front(0, 0.96), needle.Front(0.05, 1.04), V(0.068, 1.08, -0.01),
            needle.Back(0.03, 1), needle.Back(-0.05, 0.88), V(-0.13, 0.84, 0), needle.Front(-0.07, 0.84));
        Model eye = Button(0.007f).At(V(0.02, 0.008, 0.026)).Coloured(0x8a3c6c) + Button(0.008f).At(V(0.033, -0.008, 0.022)).Coloured(Rosy);
        // The middle of the curve lies at -0.013 and both ends at -0.006, which turns the corners
        // of the mouth up.
        Model smile = Tube(t => V(0.02 * t - 0.01, -0.006 - 0.007 * Sin(t * PI), 0.03), _ => 0.0022f, 5, 4).Coloured(0xf5577c);
        Model edging = Tube(turn => new Vector3(StarOutline(turn) * 0.085f, 0), _ => 0.005f, 40, 5).Accent();
        Model star = Model.Join(Star().At(default, 1.7f), edging, eye.Pair(), smile);
        return strap.Accent().FollowSkin(body) + star.At(hip, yaw: -22, pitch: -15, roll: 12).Follow(Bone.Hips);
    }

    [Shape]
    public static Model Handbag()
    {
        // Widens towards the bottom: at a height of -0.07 the width is multiplied by 0.86, at
        // -0.18 by 1.08.
        Model purse = Box(V(0, -0.125, 0), V(0.08, 0.055, 0.03), 0.02f, 2)
            .Bent(point => point with { X = point.X * (0.72f - point.Y * 2) });
        Model flap = Box(V(0, -0.095, 0.003), V(0.072, 0.03, 0.032), 0.026f, 2).Tinted(0xeee4f0);
        // Eleven beads over ten steps fill a half circle with both ends included. The top bead
        // lies at -0.066 + 0.068 = 0.002, close to the origin as Carried needs.
        Model handle = Model.Many(11, i => Ball(V(0.044 * Cos(i * PI / 10), -0.066 + 0.068 * Sin(i * PI / 10), 0), 0.0085f, 6))
            .Coloured(Ivory);
        return Carried(Model.Join(purse, flap, handle, Bow().At(V(0, -0.115, 0.038), 0.42f).Accent()));
    }

    [Shape]
    public static Model Basket()
    {
        // The square of the row makes the basket narrow faster towards its base: the radius is
        // 0.078 in row 0, 0.0716 in row 2 and 0.0524 in row 4.
        Model weave = Model.Many(5, row => Ring(V(0, -0.115 - row * 0.017, 0), 0.078f - row * row * 0.0016f, 0.011f, 0.7f, 16, 5)
            .Tinted(row % 2 == 0 ? 0xffffffu : 0xe8d4c8u));
        Model lining = Ball(V(0, -0.145, 0), V(0.068, 0.048, 0.046), 10).Coloured(Greenery);
        Model handle = Tube(t => V(0.076 * Cos(t * PI), -0.115 + 0.118 * Sin(t * PI), 0), _ => 0.007f, 12, 5);
        // The yaw grows with x, so flowers lean away from the middle: about -15 degrees at -0.038
        // and 16 at 0.04.
        Model Bloom(Model flower, float x, float y, float z) => flower.At(V(x, y, z), 0.58f, yaw: x * 400, pitch: -30);
        Model posy = Model.Join(
            Bloom(Daisy(), -0.038f, -0.088f, 0.022f), Bloom(Daisy(), 0.04f, -0.09f, 0.022f),
            Bloom(Blossom(), 0, -0.07f, 0.005f));
        return Carried(Model.Join(weave, lining, handle, posy, Bow().At(V(0, -0.135, 0.064), 0.4f).Accent()));
    }

    // Takes a bag whose handle is at the origin.
    private static Model Carried(Model bag) => bag.At(Skeleton.JointOf(Bone.Bag), 1.1f).Follow(Bone.Bag);
}
