/*
 * Models two hats, a tiara and kitten ears that move with the head bone, and a tail that moves
 * with the hips. Both hats share one surface: Crown gives a point on it, Rim is its lower edge,
 * Dome lofts it and Band runs a tube round it, so a change to Crown shifts peak, brim, seams and
 * bows together. The tiara and the ears take their places from Scalp directly. Parts are placed
 * and joined first, and the whole is bound to its bone last.
 */
using System;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Garments.Trimmings;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Garments;

/// <summary>The shapes of hats and what else sits on the hair, and the tail that comes with the kitten's ears.</summary>
public static class Headwear
{
    [Shape]
    public static Model Cap()
    {
        // The reach is 0.18 in the middle and shrinks to nothing at both ends, where the peak runs
        // into the rim. In floats Sin(PI) falls a hair below zero, and Max keeps Pow from turning
        // that into NaN.
        Vector3 Peak(float across, float outwards)
        {
            float turn = (across - 0.5f) * 0.34f, reach = 0.18f * outwards * Pow(Max(Sin(across * PI), 0), 0.6f);
            return Rim(turn) + V(Sin(turn * Tau) * 0.4, 0.2 - 2.8 * Pow(across - 0.5f, 2), 1) * reach;
        }

        Model peak = Sheet(16, 3, Peak).InsideOut() + Tube(across => Peak(across, 1), _ => 0.009f, 20, 6, up: _ => Vector3.UnitY);
        // The half step puts the seams at 1/12, 3/12, 5/12 and so on of a turn, which keeps them
        // off the middle of the front.
        Model seams = Model.Many(6, i => Tube(t => Crown((i + 0.5f) / 6, t), _ => 0.003f, 8, 4, up: point => point - Skeleton.Skull))
            .Tinted(Deeper);
        Model button = Ball(Crown(0, 0), V(0.024, 0.014, 0.024), 8);
        return Model.Join(Dome(), seams, Band(0.008f, 1), (peak + button).Accent()).Follow(Bone.Head);
    }

    [Shape]
    public static Model SunHat()
    {
        // The brim tips up in front and down behind: its edge is 0.029 above the rim at turn 0 and
        // 0.069 below it at turn 0.5. The seven ripples grow with the square of the way outwards,
        // so they are faint beside the dome.
        Vector3 Brim(float turn, float outwards) =>
            Rim(turn)
                + Around(turn, 0.165f * outwards, outwards * (0.035f * Cos(turn * Tau) - 0.02f + 0.014f * outwards * Cos(turn * Tau * 7)));
        Model brim = Sheet(56, 4, Brim).InsideOut()
            + Tube(turn => Brim(turn, 1), _ => 0.008f, 56, 5, up: _ => Vector3.UnitY).Tinted(0xf2e6e6);
        Model bow = Bow().Facing(Crown(0.5f, 0.86f) - V(0, 0, 0.02), V(0, 0.2, -1), 1.1f).Accent();
        Model daisies = Model.Many(3, i => Daisy().Facing(
            Crown(-0.06f - i * 0.055f, 0.8f) + Around(-0.11f, 0.022f, 0), Around(-0.04f - i * 0.04f, 1, 0.3f), i == 1 ? 1.25f : 0.9f));
        return Model.Join(Dome(), brim, Band(0.028f, 0.9f, 0.35f).Accent(), bow, daisies).Follow(Bone.Head);
    }

    [Shape]
    public static Model Tiara()
    {
        // It rests on the hair all the way along; its ends dip into the hair, so that none of it stands clear of the head.
        Vector3 Point(float angle, float height, float lift = Scalp.HairDepth + 0.004f) =>
            Scalp.On(angle * 62, 54 - 7 * angle * angle, lift) + V(Sin(angle) * 0.3, 1, Cos(angle) * 0.15) * height;
        Model Arch(int place)
        {
            // Places 0 to 4 stand 0.46 apart about the middle one, with heights of 0.075, 0.105,
            // 0.135, 0.105 and 0.075. An arch spans 0.6, so neighbours cross near their feet.
            float angle = (place - 2) * 0.46f, height = 0.135f - Abs(place - 2) * 0.03f;
            Model jewel = place == 2 ? Heart().At(default, 0.52f) : Ball(default, V(0.014, 0.02, 0.011), 8);
            return Model.Join(
                Tube(t => Point(angle + (t - 0.5f) * 0.6f, height * (1 - Pow(Abs(2 * t - 1), 1.5f))), _ => 0.007f, 10, 5),
                Ball(Point(angle, height + 0.012f), 0.013f, 8).Coloured(Ivory),
                jewel.Accent().At(Point(angle, height * 0.48f), yaw: angle * 40));
        }

        // At its ends the middle of the tube lies 0.018 below the hair depth, which is more than
        // its radius of 0.011.
        Model band = Tube(
            t => Point((t - 0.5f) * 3.1f, 0, Scalp.HairDepth + 0.004f - 0.022f * Smooth(0.7f, 1, Abs(2 * t - 1))),
            _ => 0.011f, 24, 8, up: _ => Vector3.UnitY);
        return (Model.Many(5, Arch) + band).Follow(Bone.Head);
    }

    [Shape]
    public static Model KittenEars()
    {
        Vector3 OverCrown(float angle) =>
            Scalp.Under(Skeleton.Skull + V(Sin(angle), Cos(angle) * 0.9, Cos(angle) * 0.45), 0.032f + 0.006f * Abs(angle));
        Model Ear(float height, float width) =>
            Tube(t => V(0, height * t, 0), t => width * Pow(Saturate(1 - t * t * 0.35f - t * 0.65f), 0.7f), 7, 10, 0.4f);
        // The ear is modelled upright at the origin, with a smaller one in the trim colour set
        // before it, and then moved and tilted as a whole. Pair supplies the other ear; the bow
        // stays out of it and so sits on one side.
        Model ear = (Ear(0.16f, 0.078f) + Ear(0.115f, 0.05f).At(V(0, 0.012, 0.019), pitch: -3).Accent())
            .At(OverCrown(0.58f) - V(0.01, 0.02, 0), roll: -26);
        Model band = Tube(t => OverCrown((t - 0.5f) * 2.9f), _ => 0.015f, 22, 6, 0.7f, point => point - Skeleton.Skull).Accent();
        Model bow = Bow().At(OverCrown(-0.82f) + V(0, 0.012, 0.04), 0.5f, roll: 38).Accent();
        return Model.Join(ear.Pair(), band, bow).Follow(Bone.Head);
    }

    [Shape]
    public static Model KittenTail()
    {
        Func<float, Vector3> curl = Spline(
            V(0, 0.8, -0.05), V(0.03, 0.77, -0.2), V(0.17, 0.76, -0.27), V(0.3, 0.86, -0.24), V(0.3, 0.98, -0.2), V(0.36, 1.03, -0.19));
        // The tail thickens towards its tip, where a ball slightly wider than the tube closes the
        // end.
        Model tail = Tube(curl, t => Mix(0.014f, 0.03f, t), 20, 8, up: _ => V(0.6, 0.2, 1)) + Ball(curl(1), 0.031f, 10).Accent();
        return (tail + Bow().At(curl(0.72f) + V(0, 0, 0.028), 0.45f).Accent()).Follow(Bone.Hips);
    }

    // From the top of a hat (0) down to its rim (1), which lies along the line above which hair tucks away.
    private static Vector3 Crown(float turn, float down)
    {
        // The rim is 22.6 degrees up in front and 5.4 behind, so a hat sits higher over the face
        // than over the neck.
        float rim = 14 + 8.6f * Cos(turn * Tau);
        return Scalp.On(turn * 360, Mix(90, rim, down), Scalp.HairDepth + 0.012f);
    }

    private static Vector3 Rim(float turn) => Crown(turn, 1);

    private static Model Dome() => Loft(28, 8, Crown);

    /// <summary>
    /// The tube's up direction points away from the skull, so a flat below 1 presses the band
    /// against the hat.
    /// </summary>
    private static Model Band(float radius, float down, float flat = 1) =>
        Tube(turn => Crown(turn, down), _ => radius, 28, 6, flat, point => point - Skeleton.Skull);
}
