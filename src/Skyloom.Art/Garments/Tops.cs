/*
 * Builds garments for the upper body from distance fields that are negative inside the cloth. A
 * shape lowers a body field by a margin to get its cloth and hands it to Top, with a second field
 * that cuts the openings. Where a Needle places ornaments, it is built on the same cloth field
 * that goes to Top; with another field they would float or sink in. The ornaments are bound to the
 * skin or the chest bone and added to the result.
 */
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

/// <summary>The shapes of tops.</summary>
public static class Tops
{
    [Shape]
    public static Model Tee(Figure body)
    {
        float Cloth(Vector3 point) => body.Upper(point) - 0.01f - 0.006f * Smooth(0.12f, 0.19f, Abs(point.X));
        return Top(body, Cloth, Openings(body, neck: 0.068f, sleeve: 0.095f), piping: 0.007f);
    }

    [Shape]
    public static Model PuffBlouse(Figure body)
    {
        Field cloth = Puffed(body, 0.062f);
        var needle = new Needle(cloth);
        Model buttons = Model.Many(3, i => needle.Pin(Button(0.009f), needle.Front(0, 0.97 - i * 0.045))).Accent();
        Model bow = needle.Pin(Bow(), needle.Front(0, 1.04), 0.26f, 0.012f).Tinted(0xeee0ee);
        // The bells start at 0.105 along the arm, where the sleeves open, so the two numbers have
        // to move together.
        return Top(body, cloth, Openings(body, neck: 0.064f, sleeve: 0.105f), piping: 0.008f)
            + Model.Join(RoundCollar(needle), buttons, bow).FollowSkin(body)
            + BellSleeves((0.105f, 0.038f), (0.13f, 0.052f), folds: 6, piping: 0.003f).Accent();
    }

    [Shape]
    public static Model Hoodie(Figure body)
    {
        // The extra 0.01 needs both factors. It is full below 0.95 and within 0.26 of the middle,
        // a margin of 0.022, and gone above 1.07 or beyond 0.33, which leaves the sleeves at
        // 0.012.
        float Cloth(Vector3 point) =>
            body.Upper(point) - 0.012f - 0.01f * Smooth(1.07f, 0.95f, point.Y) * Smooth(0.33f, 0.26f, Abs(point.X));
        var needle = new Needle(Cloth);
        // Turn 0 is the front, where the rim lies at 1.052 with a radius of 0.016. At turn 0.5,
        // behind, it rises to 1.104 and thickens to 0.034.
        Model rim = Tube(turn => Around(turn, 0.074f, 1.078f - 0.026f * Cos(turn * Tau), 1.02f) - V(0, 0, 0.008),
            turn => 0.016f + 0.018f * Sin(turn * PI), 18, 8, up: _ => Vector3.UnitY);
        Model hood = Petal(0.17f, 0.16f, 0.08f).At(V(0, 0.915, -0.112), pitch: 8).Tinted(0xf4ecf4)
            + Ring(default, 0.072f, 0.014f, depth: 0.7f, along: 16).At(V(0, 1.06, -0.092), pitch: -18).Accent();
        Model pocket = needle.Patch(0.004f, 0.003f,
            needle.Front(-0.04, 0.895), needle.Front(0.04, 0.895), needle.Front(0.068, 0.83), needle.Front(-0.068, 0.83));
        Model drawstring = needle.Cord(0.004f, needle.Front(0.04, 1.05), needle.Front(0.056, 1.01), needle.Front(0.06, 0.965))
            + needle.Pin(Ball(default, 0.011f, 8), needle.Front(0.06, 0.96));
        return Top(body, Cloth, Openings(body, neck: 0.07f, sleeve: 0.31f, hem: 0.805f), piping: 0.012f)
            + (rim.Accent() + hood).Follow(Bone.Chest)
            + (pocket + drawstring.Accent().Pair()).FollowSkin(body);
    }

    /// <summary>A sports vest with side panels, and a sweatband on each wrist.</summary>
    [Shape]
    public static Model Jersey(Figure body)
    {
        float Cloth(Vector3 point) => body.Torso(point) - 0.011f;
        // The region is negative, and so takes the trim colour, only where Z is within 0.04 of
        // zero and Y is below 0.99.
        Model SidePanels(Model vest) => vest.Region(point => Max(Abs(point.Z) - 0.04f, point.Y - 0.99f), panel => panel.Accent());
        Model Band(float at) => Ring(default, 0.025f, 0.0085f, along: 12).At(OnArm(at), roll: 47);
        return Top(body, Cloth, Sleeveless(neck: 0.074f), piping: 0.006f, SidePanels)
            + Model.Join(Band(0.278f), Band(0.292f).Accent(), Band(0.306f)).Pair().FollowSkin(body);
    }

    /// <summary>Worn open over a shirt, which takes the trim colour.</summary>
    [Shape]
    public static Model BikerJacket(Figure body)
    {
        float Leather(Vector3 point) => Blend(body.Upper(point) - 0.014f, Orb(Fold(point), V(0.108, 1.028, 0), 0.048f), 0.015f);
        // Positive values cut the cloth away, and only in front, where Z is positive. The
        // half-width of the gap grows from 0.024 at height 0.9 to 0.044 at 1.04.
        float Open(Vector3 point) => Min(point.Z, 0.024f + 0.02f * Smooth(0.9f, 1.04f, point.Y) - Abs(point.X));
        Field openings = Openings(body, neck: 0.074f, sleeve: 0.3f, hem: 0.845f);
        var needle = new Needle(Leather);

        Model shirt = Top(body, point => body.Torso(point) - 0.008f, Sleeveless(neck: 0.07f), piping: 0.005f).Accent();
        // Max joins the two cuts, so a point goes if either field is positive. Accent(0) puts the
        // whole jacket, piping included, in the main colour and leaves the trim to the shirt.
        Model jacket = Top(body, Leather, point => Max(openings(point), Open(point)), piping: 0.006f).Accent(0);
        // An accent of 2 is neither main nor trim colour, so the vertex shows its own Shade, here
        // steel. Vertices with accent 0 keep the main colour.
        Model lapel = needle.Patch(
            0.008f, 0.003f, needle.Front(0.026, 0.92), needle.Front(0.098, 1.005), V(0.07, 1.08, 0.01), V(0.04, 1.04, 0.06))
            .Map(vertex => vertex.Accent > 0 ? vertex with { Accent = 2, Shade = Rgb(Steel) } : vertex);
        Model zip = needle.Cord(0.004f, needle.Front(0.045, 0.875), needle.Front(0.075, 0.905));
        Model studs = Model.Many(
            3, i => needle.Pin(Ball(default, V(0.008, 0.008, 0.014), 6), OnArm(0.005f + i * 0.025f) + V(0.03, 0.04, 0.01)));
        return shirt + jacket + (lapel + (zip + studs).Coloured(Steel)).Pair().FollowSkin(body);
    }

    [Shape]
    public static Model SailorBlouse(Figure body)
    {
        float Cloth(Vector3 point) => body.Upper(point) - 0.01f - 0.005f * Smooth(0.12f, 0.22f, Abs(point.X));
        // Min needs both distances to reach a stripe, so cloth near the middle stays plain even
        // where its distance along the arm is large. The sleeve ends at 0.225, just past the
        // stripes.
        Model CuffStripes(Model blouse) => blouse.Striped(point => Min(Figure.AlongArm(point), Abs(point.X)), 0.186f, 0.204f);
        var needle = new Needle(Cloth);
        // The flap starts 0.004 beyond the middle so that its mirrored twin overlaps it. The back
        // flap spans both sides and is therefore not paired.
        Model front = needle.Patch(
            0.006f, 0.003f, needle.Front(-0.004, 0.965), V(0.11, 1.04, 0.05), V(0.115, 1.08, -0.02), V(0.045, 1.08, 0));
        Model back = needle.Patch(
            0.006f, 0.003f, V(0.1, 1.075, -0.01), needle.Back(0.08, 0.965), needle.Back(-0.08, 0.965), V(-0.1, 1.075, -0.01));
        Model collar = (front.Pair() + back).Map(Swapped);
        Model kerchief = needle.Pin(
            Bow() + Petal(0.17f, 0.06f, 0.015f).At(default, roll: 165).Pair(), needle.Front(0, 0.972), 0.48f, 0.014f);
        return Top(body, Cloth, Openings(body, neck: 0.068f, sleeve: 0.225f), piping: 0.006f, CuffStripes)
            + (collar + kerchief.Coloured(0xf5475c)).FollowSkin(body);
    }

    /// <summary>A chunky knit with a roll neck and balloon sleeves.</summary>
    [Shape]
    public static Model Jumper(Figure body)
    {
        Vector3 upperArm = OnArm(0.06f), forearm = OnArm(0.245f);
        float Trunk(Vector3 point) => body.Upper(point) - 0.011f - 0.007f * Smooth(1.05f, 0.95f, point.Y);
        // The limb widens from 0.044 to 0.058 towards the wrist, which gives the balloon; the
        // sleeve opening at 0.318 lies past its forearm point.
        float Cloth(Vector3 point) => Blend(Trunk(point), Limb(Fold(point), upperArm, forearm, 0.044f, 0.058f), 0.008f);
        Model rollNeck = Ring(V(0, 1.085, -0.003), 0.046f, 0.017f, along: 16, round: 8)
            + Ring(V(0, 1.108, -0.003), 0.042f, 0.013f, along: 16);
        return Top(body, Cloth, Openings(body, neck: 0.058f, sleeve: 0.318f, hem: 0.8f), piping: 0.012f)
            + rollNeck.Accent().Follow(Bone.Chest);
    }

    /// <summary>Bare shoulders, a ruffle across the chest, and trumpet sleeves in two tiers.</summary>
    [Shape]
    public static Model FlutterTop(Figure body)
    {
        float Cloth(Vector3 point) => body.Torso(point) - 0.01f;
        var needle = new Needle(Cloth);
        Model strap = needle.Strap(0.012f, 0.005f, needle.Front(0.05, 0.99), V(0.068, 1.08, 0), needle.Back(0.05, 0.99));
        Model bow = Bow().At(needle.Nearest(V(0.072, 1.08, 0.015), 0.008f), 0.27f, pitch: -25, roll: -20);
        // The petals run from X -0.072 to 0.072 in steps of 0.024, so they cover both sides
        // already and stay outside Pair.
        Model beads = Model.Many(
            7, i => needle.Pin(Petal(0.04f, 0.028f, 0.012f).At(default, roll: 180), needle.Front((i - 3) * 0.024, 1), 1, 0.005f));
        // The lower tier of sleeves starts at 0.12, before the upper one ends at 0.15, so no gap
        // opens between them.
        return Top(body, Cloth, Strapless, piping: 0.007f)
            + ((strap + bow).Pair() + beads).Accent().FollowSkin(body)
            + BellSleeves((0.055f, 0.04f), (0.15f, 0.066f), folds: 6, piping: 0.004f)
            + BellSleeves((0.12f, 0.04f), (0.235f, 0.078f), folds: 6, piping: 0.004f);
    }

    /// <summary>Close cloth with a puff of the given radius on each shoulder.</summary>
    internal static Field Puffed(Figure body, float radius)
    {
        Vector3 centre = OnArm(0.048f) + V(0, 0.006, 0);
        // Folding the point lets one orb serve both shoulders, and Blend melts it into the close
        // cloth instead of leaving a crease.
        return point => Blend(body.Upper(point) - 0.009f, Orb(Fold(point), centre, radius), 0.01f);
    }

    /// <summary>
    /// Models one half and mirrors it. The first corner lies at X -0.004, so the halves overlap in
    /// the middle.
    /// </summary>
    internal static Model RoundCollar(Needle needle) => needle
        .Patch(0.006f, 0.003f, needle.Front(-0.004, 1.055), needle.Front(0.04, 0.985), needle.Front(0.088, 1.03), V(0.05, 1.09, -0.02))
        .Accent()
        .Pair();
}
