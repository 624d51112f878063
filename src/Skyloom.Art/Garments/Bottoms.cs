/*
 * Shapes trousers and skirts from a figure's body fields. Trousers start from Trousers, which
 * widens the body field by an ease that depends on height; Legwear then cuts and finishes that
 * field, and details are laid on it with a needle so that they sit on the same cloth. Skirts are
 * built from Flounce layers and go through Skirt, which adds a waistband and shorts beneath. In
 * the functions that cut cloth, negative values are kept, so Max narrows a region and Min joins
 * two.
 */
using System;
using System.Linq;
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

/// <summary>The shapes of trousers and skirts.</summary>
public static class Bottoms
{
    private const float Waist = Figure.WaistHeight;

    [Shape]
    public static Model Shorts(Figure body)
    {
        // The ease is nothing above 0.72 and reaches its full 0.012 at 0.58, so the waist stays
        // close while the legs stand off.
        Field cloth = Trousers(body, height => 0.012f * Smooth(0.72f, 0.58f, height));
        // The hem height 0.565 and the waist are given twice, in the cutting function and as
        // arguments, and have to change together.
        return Legwear(body, cloth, point => Max(point.Y - Waist, 0.565f - point.Y), 0.565f, Waist, piping: 0.004f)
            + Model.Join(TurnUps(cloth, 0.572f, 0.013f), JeansFront(new Needle(cloth))).FollowSkin(body);
    }

    /// <summary>Baggy above the knee and close below it, so that they go into boots.</summary>
    [Shape]
    public static Model Joggers(Figure body)
    {
        // Multiplying the two ramps gives fullness only where both are open: the full 0.017
        // between 0.46 and 0.6, and none above 0.78 or below 0.33.
        Field cloth = Trousers(body, height => 0.017f * Smooth(0.78f, 0.6f, height) * Smooth(0.33f, 0.46f, height));
        var needle = new Needle(cloth);
        // Casts inwards from x = 0.2 to find the cloth, so the stripe follows the baggy outline.
        // Seven steps go down from 0.8 to 0.152.
        Vector3 OnSide(int step, float z) => Land(cloth, V(0.2, 0.8 - step * 0.108, z), -Vector3.UnitX);
        Model Stripe(float z) => needle.Strap(0.013f, 0.003f, [.. Enumerable.Range(0, 7).Select(step => OnSide(step, z))]);
        // Min is negative below 0.165 or above 0.8, so one region takes in both the ankle cuffs
        // and the waistband.
        Model Cuffed(Model legs) => legs.Region(point => Min(point.Y - 0.165f, 0.8f - point.Y), cuff => cuff.Accent());
        Model drawstring = needle.Pin(Bow(), needle.Front(0, 0.785), 0.28f, 0.006f);
        return Legwear(body, cloth, point => Max(point.Y - Waist, 0.13f - point.Y), 0.13f, Waist, piping: 0.003f, Cuffed)
            + ((Stripe(0.002f) + Stripe(0.022f)).Pair() + drawstring).Accent().FollowSkin(body);
    }

    /// <summary>Wide enough from the knee down to go over boots.</summary>
    [Shape]
    public static Model Flares(Figure body)
    {
        // The second ramp opens below 0.34 and ends at 0.06, under the 0.11 hem, so the leg is
        // still widening where it is cut.
        Field cloth = Trousers(body, height => 0.02f * Smooth(0.66f, 0.38f, height) + 0.036f * Smooth(0.34f, 0.06f, height));
        var needle = new Needle(cloth);
        return Legwear(body, cloth, point => Max(point.Y - Waist, 0.11f - point.Y), 0.11f, Waist, piping: 0.005f)
            + JeansFront(needle).FollowSkin(body);
    }

    [Shape]
    public static Model RippedJeans(Figure body)
    {
        Field cloth = Trousers(body, _ => 0);
        var needle = new Needle(cloth);
        (float X, float Y)[] rips = [(0.07f, 0.42f), (-0.068f, 0.5f)];
        // The sign is turned round: Egg is negative inside a rip, and Torn is positive there,
        // which Keep treats as cloth to remove. The eggs reach back only to z = 0, so the back of
        // the leg stays whole.
        float Torn(Vector3 point) => -rips.Min(rip => Egg(point, V(rip.X, rip.Y, 0.05), V(0.031, 0.03, 0.05)));
        Model Thread(float x, float y) => needle.Cord(0.0018f, needle.Front(x - 0.029, y), needle.Front(x + 0.029, y));
        Model threads = Model.Join(rips.Select(rip => Thread(rip.X, rip.Y - 0.009f) + Thread(rip.X, rip.Y + 0.009f)));
        // The sine tilts the belt, from 0.789 at a quarter turn to 0.761 at three quarters. Belt,
        // studs and chain all ask this function for their places and so stay together.
        Vector3 Hips(float turn) => needle.Nearest(Around(turn, 0.11f, 0.775f + 0.014f * Sin(turn * Tau), 0.8f), 0.003f);
        Model belt = Tube(Hips, _ => 0.015f, 24, 5, 0.3f, point => point with { Y = 0 }).Accent();
        Model studs = Model.Many(14, i => needle.Pin(Button(0.007f), Hips(i / 14f), 1, 0.008f)) + needle.Pin(Star(), Hips(0), 0.5f, 0.01f);
        // The chain hangs 0.015 below the belt line at its ends and 0.075 at its middle link,
        // where i is 4.
        Model chain = Model.Many(9, i => needle.Pin(Button(0.007f), Hips(0.06f + i * 0.025f) - V(0, 0.015 + 0.06 * Sin(i * PI / 8), 0)));
        // Torn is asked only between heights 0.34 and 0.6, which holds both rips with room to
        // spare. Elsewhere -1 leaves the decision to the waist and hem limits; a rip moved out of
        // that band would not be cut.
        float Keep(Vector3 point) => Max(Max(point.Y - Waist, 0.14f - point.Y), Abs(point.Y - 0.47f) < 0.13f ? Torn(point) : -1);
        return Legwear(body, cloth, Keep, 0.14f, Waist, piping: 0.002f)
            + Model.Join(threads.Coloured(Ivory), belt, (studs + chain).Coloured(Steel)).FollowSkin(body);
    }

    [Shape]
    public static Model FrillSkirt(Figure body)
    {
        // The frill starts 0.85 of the way down, with a larger radius and a hem 0.04 lower, so it
        // shows beyond the skirt's edge.
        Model skirt = new Flounce(body, Hem: 0.54f, Radius: 0.225f).Build();
        Model frill = new Flounce(body, Hem: 0.5f, Radius: 0.235f)
            { Folds = 18, FoldDepth = 0.012f, From = 0.85f, Piping = 0.003f }.Build();
        return Skirt(body, skirt, frill.Accent(), Bow().At(V(0, 0.805, body.WaistRadii.Y + 0.05), 0.5f, pitch: -25).Accent());
    }

    [Shape]
    public static Model PleatedSkirt(Figure body)
    {
        // Kept as a Flounce and built later, because the buttons ask it for points on the pleated
        // surface first.
        var pleats = new Flounce(body, Hem: 0.575f, Radius: 0.19f)
            { Folds = 18, FoldDepth = 0.011f, Bell = 0.95f, Pleated = true, Piping = 0.003f };
        Model buttons = Model.Many(2, i => Button(0.009f).At(pleats.PointAt(0.06f, 0.16f + i * 0.14f) + V(0, 0, 0.004))).Coloured(Gold)
            .Pair();
        return Skirt(body, pleats.Build().Striped(point => point.Y, 0.596f, 0.612f), buttons);
    }

    [Shape]
    public static Model Tutu(Figure body)
    {
        // Lower layers start further down and reach further out: layer 0 has its hem at 0.7 and
        // radius 0.215, layer 2 at 0.616 and 0.259. The hem ripples once for each fold, so the two
        // uses of 15 + layer must agree.
        Model Tulle(int layer) => new Flounce(body, Hem: 0.7f - layer * 0.042f, Radius: 0.215f + layer * 0.022f)
        {
            Folds = 15 + layer,
            FoldDepth = 0.02f,
            Bell = 0.75f,
            From = layer * 0.25f,
            Piping = 0.004f,
            HemLift = turn => 0.008f * Sin(turn * Tau * (15 + layer)),
        }.Build();

        Model rose = Flower().At(V(0.06, 0.8, body.WaistRadii.Y + 0.062), 0.6f, yaw: 20, pitch: -35).Map(Swapped);
        // Max raises the middle layer to a trim share of at least 0.45 without lowering vertices
        // that already have more.
        return Skirt(body, Tulle(0), Tulle(1).Map(vertex => vertex with { Accent = Max(vertex.Accent, 0.45f) }), Tulle(2), rose);
    }

    /// <summary>Knee-high in front and sweeping to the ankles behind.</summary>
    [Shape]
    public static Model SwishSkirt(Figure body)
    {
        // The lift is 0.27 at the front, where turn is 0, about 0.048 at the sides and nothing
        // behind. With a hem of 0.2 this gives heights of 0.47, 0.248 and 0.2.
        float Sweep(float turn) => 0.27f * Pow(0.5f + 0.5f * Cos(turn * Tau), 2.5f);
        var skirt = new Flounce(body, Hem: 0.2f, Radius: 0.25f) { Bell = 0.85f, FoldDepth = 0.02f, HemLift = Sweep, Piping = 0.005f };
        // Copying the skirt carries over its Bell and HemLift, so the ruffle follows the same
        // sweep.
        var ruffle = skirt with { Hem = 0.155f, Radius = 0.268f, Folds = 20, FoldDepth = 0.014f, From = 0.88f, Piping = 0.003f };
        Model sash = Bow().At(V(-0.06, 0.795, body.WaistRadii.Y + 0.03), 0.62f, yaw: -30, pitch: -15).Accent();
        return Skirt(body, skirt.Build(), ruffle.Build().Accent(), sash);
    }

    /// <summary>Hangs layers and ornaments over shorts, from a waistband that is close enough to go under any top.</summary>
    private static Model Skirt(Figure body, params Model[] parts) =>
        (Model.Join(parts) + Flounce.Waistband(body, ease: 0.002f)).FollowAsSkirt() + Undershorts(body);

    /// <summary>Cloth that is close at the waist, and as much looser at each height as <paramref name="ease"/> says.</summary>
    internal static Field Trousers(Figure body, Func<float, float> ease) =>
        point => (point.Y < 0.56f ? body.Legs(point) : body.Lower(point)) - 0.006f - ease(point.Y);

    /// <summary>A thick roll in the trim colour round each leg.</summary>
    internal static Model TurnUps(Field cloth, float height, float thickness)
    {
        Vector3 centre = V(0.068, height, 0.002);
        // Measures the leg by casting back from 0.15 in front of its centre; the roll is then a
        // circle of that radius, whatever the leg's true section.
        float radius = Land(cloth, centre + V(0, 0, 0.15), -Vector3.UnitZ).Z - centre.Z;
        // The limit on X keeps the roll on its own side of the middle, so that it does not run
        // into its mirrored twin: 0.0078 for a thickness of 0.013. The limits of -1 on Y and Z
        // have no effect at this size.
        Vector3 Roll(float turn) => Vector3.Max(centre + Around(turn, radius, 0), V(thickness * 0.6, -1, -1));
        return Tube(Roll, _ => thickness * 1.2f, 18, 6, 0.55f, point => point - centre).Accent().Pair();
    }

    /// <summary>
    /// Pockets are drawn on one side and mirrored; the fly and button lie on the middle line and
    /// are added once. The needle must be made from the trousers' own cloth, or the details will
    /// float or sink.
    /// </summary>
    private static Model JeansFront(Needle needle)
    {
        Model pocket = needle.Cord(0.0025f, needle.Front(0.045, 0.8), needle.Front(0.06, 0.76), needle.Front(0.1, 0.745));
        Model backPocket = needle.Patch(0.002f, 0.002f,
            needle.Back(0.025, 0.76), needle.Back(0.08, 0.76), needle.Back(0.078, 0.705), needle.Back(0.028, 0.705));
        Model fly = needle.Cord(0.002f, needle.Front(0, 0.79), needle.Front(0, 0.71));
        return Model.Join(
            (pocket.Accent() + backPocket).Pair(), fly.Tinted(Deeper), needle.Pin(Button(0.009f), needle.Front(0, 0.79)).Coloured(Gold));
    }
}
