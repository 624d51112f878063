/*
 * Builds footwear in layers: a field a little larger than the foot is cut to shape by Legwear,
 * often through Upper, and soles and ornaments are added to it. Legwear makes both legs at once,
 * while the loose parts are modelled on the right foot and need Pair. The result then follows the
 * skin, except for heels and skate wheels, which have bindings of their own and so are added after
 * FollowSkin. Needle is given the same field as the shoe, so that what it sews lands on the shoe's
 * surface.
 */
using System;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Garments.Tailor;
using static Skyloom.Art.Garments.Trimmings;
using static Skyloom.Art.Modelling.Fields;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Garments;

/// <summary>The shapes of shoes. Ornaments are modelled on the right foot.</summary>
public static class Shoes
{
    /// <summary>
    /// How far the middle of the right foot lies from the middle of the body, along x.
    /// </summary>
    private const float Middle = 0.079f;

    [Shape]
    public static Model Flats(Figure body)
    {
        Field leather = Last(body, 0.009f);
        var needle = new Needle(leather);
        // The sock stands 0.004 off the skin and the leather 0.009, so the sock stays beneath the
        // shoe and shows above its edge.
        Model socks = Upper(body, point => body.LegsAndFeet(point) - 0.004f, 0.125f, piping: 0.005f).Coloured(Ivory);
        Model strap = needle.Strap(0.012f, 0.005f, V(0.04, 0.055, 0.02), V(Middle, 0.09, 0.04), V(0.118, 0.055, 0.02));
        Model bow = Bow().At(V(Middle, 0.074, 0.088), 0.32f, pitch: -40).Accent();
        // The opening is 0.054 high at the heel and climbs to 0.072 over the toes.
        Model shoe = Legwear(body, leather, point => point.Y - 0.054f - 0.018f * Smooth(0.04f, 0.08f, point.Z), 0, 0.08f, piping: 0.004f);
        return Model.Join(socks, shoe, Sole(0.012f).Tinted(Deeper).Pair(), (strap + bow).Pair()).FollowSkin(body);
    }

    [Shape]
    public static Model Trainers(Figure body)
    {
        Field canvas = Last(body, 0.015f);
        var needle = new Needle(canvas);
        // What lies further forward than 0.078 becomes the cap. It is passed to Upper as a panel,
        // to be coloured before the mesh is simplified.
        Model ToeCap(Model shoe) => shoe.Region(point => 0.078f - point.Z, cap => cap.Coloured(Ivory));
        Model badge = needle.Pin(Star(), V(0.13, 0.085, 0), 0.42f).Accent();
        Model tongue = Ball(V(Middle, 0.13, 0.036), V(0.022, 0.028, 0.009), 8).Accent();
        Model laces = Laces(needle, 3, V(Middle, 0.085, 0.075), V(Middle, 0.115, 0.04)).Coloured(Ivory);
        // The coloured stripe runs from 0.011 to 0.019 up the side of the sole, and its wider welt
        // makes it stand 0.002 proud.
        Model sole = Sole(0.028f, 0.007f).Coloured(Ivory) + Sole(0.008f, 0.009f).At(V(0, 0.011, 0)).Accent();
        return (Upper(body, canvas, 0.122f, piping: 0.007f, ToeCap) + Model.Join(badge, tongue, laces, sole).Pair()).FollowSkin(body);
    }

    /// <summary>Rain boots with a face on each toe.</summary>
    [Shape]
    public static Model Wellies(Figure body)
    {
        Field last = Last(body, 0.017f);
        // The shaft is up to 0.004 looser between heights of 0.14 and 0.18, and this fades out by
        // 0.06 below and 0.26 above.
        float Rubber(Vector3 point) => last(point) - 0.004f * Smooth(0.06f, 0.14f, point.Y) * Smooth(0.26f, 0.18f, point.Y);
        // The balls shrink but move forwards, so their fronts lie at 0.018, 0.0225 and 0.0255 and
        // each shows through the one before.
        Model Eye(float x) => Model.Join(
            Ball(default, 0.018f, 8),
            Ball(V(0, 0.002, 0.009), 0.0135f, 8).Coloured(Ivory),
            Ball(V(0, 0.003, 0.018), 0.0075f, 6).Coloured(Charcoal)).At(V(Middle + x, 0.09, 0.078));
        Model smile = new Needle(Rubber).Cord(0.004f, V(0.05, 0.058, 0.11), V(Middle, 0.044, 0.125), V(0.108, 0.058, 0.11)).Accent();
        Model details = Model.Join(Eye(-0.019f), Eye(0.019f), smile, Sole(0.02f, 0.008f).Accent());
        return (Upper(body, Rubber, 0.235f, piping: 0.008f) + details.Pair()).FollowSkin(body);
    }

    [Shape]
    public static Model Pumps(Figure body)
    {
        float Satin(Vector3 point) => Blend(body.LegsAndFeet(point) - 0.007f, Orb(Fold(point), V(Middle, 0.036, 0.1), 0.017f), 0.02f);
        // The edge is 0.046 high at the middle of the foot, 0.076 over the toes and 0.08 at the
        // heel. It must stay below the 0.1 given to Legwear as the top.
        float Throat(Vector3 point) => point.Y - 0.046f - 0.03f * Smooth(0.04f, 0.075f, point.Z) - 0.034f * Smooth(0.01f, -0.04f, point.Z);
        Model anklet = Model.Many(10, i => Ball(V(0.078, 0.108, -0.004) + Around(i / 10f, 0.036f, 0), 0.0085f, 6)).Coloured(Ivory);
        Model jewel = Heart().At(V(Middle, 0.073, 0.088), 0.46f, pitch: -55).Accent();
        return (Legwear(body, Satin, Throat, 0, 0.1f, piping: 0.0035f) + (anklet + jewel).Pair()).FollowSkin(body) + Heels(0.022f, 0.009f);
    }

    [Shape]
    public static Model LacedBoots(Figure body)
    {
        Field leather = Last(body, 0.014f);
        var needle = new Needle(leather);
        Model laces = Laces(needle, 6, V(Middle, 0.11, 0.05), V(0.073, 0.31, 0.06)).Accent();
        Model buckle = needle.Pin(Star(), V(0.13, 0.12, 0.01), 0.34f).Coloured(Gold);
        return (Upper(body, leather, 0.335f, piping: 0.007f) + (laces + buckle).Pair()).FollowSkin(body) + Heels(0.03f, 0.022f);
    }

    /// <summary>The wheels reach <paramref name="lift"/> below the floor; the template raises the wearer by as much.</summary>
    [Shape]
    public static Model RollerSkates(Figure body, float lift = 0.052f)
    {
        Field leather = Last(body, 0.015f);
        var needle = new Needle(leather);
        float radius = lift / 2;
        Model wheel = Drum(default, radius, 0.024f, 0.008f, 12).Accent() + Drum(default, radius * 0.4f, 0.028f, 0.003f, 6).Coloured(Ivory);
        // The first Pair mirrors a wheel about x = 0 to make the two ends of an axle, so it has to
        // come before the move to the foot. The whole chassis is paired again for the left foot.
        Model Axle(float z) =>
            Model.Join(wheel.At(V(0.03, 0, 0), roll: 90).Pair(), Box(V(0, 0.012, 0), V(0.02, 0.018, 0.008), 0.004f).Coloured(Steel))
            .At(V(Middle, -radius, z));
        Model wing = Model.Many(3, i => Petal(0.075f - i * 0.012f, 0.026f, 0.01f).At(V(0.124, 0.1, 0), yaw: 55, roll: -25 - i * 28))
            .Coloured(Ivory);
        Model laces = Laces(needle, 4, V(Middle, 0.085, 0.075), V(Middle, 0.15, 0.045)).Accent();
        Model chassis = Model.Join(Axle(-0.016f), Axle(0.082f), Sole(0.018f, 0.006f).Accent()).Pair();
        // The chassis is bound to one foot bone on each side, so it stays rigid where skin would
        // bend.
        return (Upper(body, leather, 0.17f, piping: 0.009f) + (wing + laces).Pair()).FollowSkin(body)
            + chassis.Bind(point => Influence.Only((int)Skeleton.OnSide(Bone.FootR, point.X)));
    }

    // The foot and the leg, so much larger, with a round toe and flat on the floor.
    private static Field Last(Figure body, float ease) => point =>
        Trim(Blend(body.LegsAndFeet(point), Egg(Fold(point), V(Middle, 0.032, 0.06), V(0.033, 0.028, 0.046)), 0.01f) - ease,
            0.002f - point.Y, 0.008f);

    /// <summary>
    /// One height serves as both the level cut and the top of the space that is meshed, so the two
    /// can't drift apart.
    /// </summary>
    private static Model Upper(Figure body, Field cloth, float top, float piping, Func<Model, Model>? panels = null) =>
        Legwear(body, cloth, point => point.Y - top, 0, top, piping, panels);

    /// <summary>
    /// A round drum is bent into a sole: the sine stretches its 0.092 across to about 0.16 from
    /// heel to toe, x widens towards the toe, and half the height lifts its underside to the floor.
    /// The bevel is held to half the height, so that thin soles don't turn inside out.
    /// </summary>
    private static Model Sole(float height, float welt = 0) => Drum(default, 0.046f + welt, height, Min(height / 2, 0.007f), 16)
        .Bent(point => V(Middle + point.X * (1 + point.Z * 1.2f), height / 2 + point.Y, 0.034 + point.Z + 0.036 * Sin(point.Z * 26)));

    private static Model Laces(Needle needle, int crossings, Vector3 from, Vector3 to) => Model.Many(crossings * 2, i =>
    {
        // Rods come in twos: i / 2 drops the remainder, so for three crossings the places are 0,
        // 0, 0.5, 0.5, 1 and 1, and i % 2 slants the two opposite ways. At least two crossings are
        // needed, as one would divide zero by zero.
        Vector3 middle = Vector3.Lerp(from, to, i / 2 / (crossings - 1f));
        Vector3 half = V(0.017, 0, 0) + (to - from) / crossings * (i % 2 - 0.5f) * 0.8f;
        return Rod(needle.Nearest(middle - half, 0.004f), needle.Nearest(middle + half, 0.004f), 0.003f, 4);
    });

    private static Model Heels(float top, float tip)
    {
        // The seat is where the heel comes to lie on tiptoe, and the tube drops from there
        // straight to the floor.
        Vector3 seat = Binding.OnTiptoe(V(Middle, 0.03, -0.012));
        return Tube(t => seat with { Y = seat.Y * (1 - t) }, t => Mix(top, tip, Smooth(0.1f, 0.8f, t)), 4, 8).Tinted(Deeper).Pair()
            .FollowAsHeel();
    }
}
