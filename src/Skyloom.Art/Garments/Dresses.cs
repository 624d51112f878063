/*
 * Assembles one-piece outfits, mostly a bodice cut by Top, ornaments pinned to it with a needle,
 * and a skirt. The needle and Top share one cloth field, which keeps the ornaments on the surface.
 * Bodice parts follow the skin, while Skirt gives its layers their own way of following and adds a
 * waistband and shorts. Skirts are either Flounce tiers, shaped by a HemLift function of the turn
 * round the body, or the narrow Sheath, which Fin can extend. Wings needs no figure and hangs from
 * the chest bone alone.
 */
using System;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Garments.Tailor;
using static Skyloom.Art.Garments.Trimmings;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Garments;

/// <summary>The shapes of one-piece outfits, and the wings that come with the fairy's.</summary>
public static class Dresses
{
    [Shape]
    public static Model Sundress(Figure body)
    {
        Field cloth = Bodice(body);
        var needle = new Needle(cloth);
        Model strap = needle.Strap(0.02f, 0.005f, needle.Front(0.05, 0.99), V(0.066, 1.08, 0), needle.Back(0.05, 0.99)).Accent();
        Model daisy = needle.Pin(Daisy(), needle.Front(0.052, 1), 0.45f, 0.01f);
        // The lift falls to nothing fourteen times a round and rises to 0.022 between, giving
        // rounded scallops that match the fourteen folds.
        var skirt = new Flounce(body, Hem: 0.42f, Radius: 0.25f)
        {
            Bell = 0.8f,
            Folds = 14,
            HemLift = turn => 0.022f * (1 - Abs(Sin(turn * PI * 14))),
        };
        // The pocket is placed by asking the skirt for a point halfway down, so it moves with any
        // change to the skirt's shape.
        Model pocket = Heart().Scaled(V(0.85, 0.85, 0.4)).Facing(skirt.PointAt(0.09f, 0.5f) + V(0.008, 0, 0.014), V(0.45, 0.35, 0.85))
            .Accent();
        return Top(body, cloth, Strapless, piping: 0.006f)
            + (strap + daisy).Pair().FollowSkin(body)
            + Skirt(body, skirt.Build(), pocket.Pair());
    }

    [Shape]
    public static Model TennisDress(Figure body)
    {
        Field cloth = Bodice(body);
        var needle = new Needle(cloth);
        // Taking 0.4 of the distance from the middle off the height bends the band into a V: it
        // starts at 0.888 on the middle line and at 0.908 where x is 0.05.
        Model Chevron(Model top) => top.Striped(point => point.Y - 0.4f * Abs(point.X), 0.888f, 0.922f);
        // One half of the collar, which Pair mirrors. It starts at x = 0.002, so the halves nearly
        // meet at the throat.
        Model collar = needle.Patch(
            0.008f, 0.003f, needle.Front(0.002, 1.04), needle.Front(0.045, 0.99), V(0.075, 1.07, 0), V(0.04, 1.09, -0.01));
        Model buttons = Model.Many(2, i => needle.Pin(Button(0.007f), needle.Front(0, 1.005 - i * 0.028)));
        var pleats = new Flounce(body, Hem: 0.565f, Radius: 0.2f)
            { Folds = 16, FoldDepth = 0.012f, Bell = 1, Pleated = true, Piping = 0.003f };
        return Top(body, cloth, Sleeveless(neck: 0.064f), piping: 0.005f, Chevron)
            + (collar.Pair() + buttons).Accent().FollowSkin(body)
            + Skirt(body, pleats.Build().Striped(point => point.Y, 0.589f, 0.605f));
    }

    [Shape]
    public static Model BallGown(Figure body)
    {
        Field cloth = Tops.Puffed(body, 0.058f);
        var needle = new Needle(cloth);
        Model brooch = needle.Pin(Heart(), needle.Front(0, 0.995), 0.36f, 0.008f).Coloured(Gold);
        // The hem is raised by 0.075 at six places, halfway between the sixths of a turn, and
        // hangs lowest at turns 0, 1/6, 2/6 and so on.
        var swags = new Flounce(body, Hem: 0.52f, Radius: 0.265f)
        {
            Folds = 12,
            FoldDepth = 0.006f,
            Bell = 0.66f,
            Piping = 0.009f,
            HemLift = turn => 0.075f * (1 - Abs(Cos(turn * PI * 6))),
        };
        // Half steps put the bows where the swags are gathered highest. Scaling X and Z by 1.04
        // brings them out in front of the cloth without changing their height.
        Model bows = Model.Many(
            6, i => Bow().Facing(swags.PointAt((i + 0.5f) / 6, 1) * V(1.04, 1, 1.04), Around((i + 0.5f) / 6, 1, 0.3f), 0.42f));
        Model sash = Bow().At(V(0, Figure.WaistHeight, body.WaistRadii.Y + 0.03), 0.55f).Accent();
        // The lower tiers start part of the way down, at 0.35 and 0.62, because the tier above
        // hides the rest.
        Model middle = new Flounce(body, Hem: 0.3f, Radius: 0.33f) { From = 0.35f, Folds = 14 }.Build();
        Model lowest = new Flounce(body, Hem: 0.075f, Radius: 0.385f) { From = 0.62f, Folds = 16, FoldDepth = 0.02f }.Build();
        // The least trim share falls from 0.45 on the swags to 0.2 on the middle tier, and the
        // lowest tier is left as built, so the colour changes down the gown.
        return Top(body, cloth, Openings(body, neck: 0.088f, sleeve: 0.1f), piping: 0.008f)
            + brooch.FollowSkin(body)
            + Skirt(body, Paled(swags.Build(), 0.45f), bows.Accent(), Paled(middle, 0.2f), lowest, sash);
    }

    /// <summary>A flower upside down: two rings of petals.</summary>
    [Shape]
    public static Model FairyDress(Figure body)
    {
        Field cloth = Bodice(body);
        var needle = new Needle(cloth);
        // Seven petals to a ring: the hem hangs lowest where turn * 7 + offset is whole and rises
        // by 0.11 between. An offset of 0.5 moves a ring by half a petal, so the under ring's tips
        // show between those of the upper one.
        Model Petals(float hem, float radius, float from, float offset) => new Flounce(body, hem, radius)
        {
            Folds = 14,
            FoldDepth = 0,
            From = from,
            Bell = 0.7f,
            Piping = 0.004f,
            HemLift = turn => 0.11f * Pow(1 - Abs(Cos((turn * 7 + offset) * PI)), 0.8f),
        }.Build();

        // Counting from the middle flower spreads the garland from x = -0.072 to 0.072, with the
        // end flowers 0.008 lower.
        Model garland = Model.Many(5, i => needle.Pin(Blossom(), needle.Front((i - 2) * 0.036, 1 - Abs(i - 2) * 0.004), 0.36f, 0.008f));
        Model leaves = Model.Many(3, i => Petal(0.095f, 0.055f, 0.02f).At(V(0.08, 1.06, 0.02 - i * 0.02), yaw: i * 35 - 35, roll: -108))
            .Accent();
        // Each cord slants down across the middle, and its mirrored copy makes the other stroke of
        // a cross.
        Model lacing = Model.Many(2, i => needle.Cord(0.003f, needle.Front(-0.022, 0.95 - i * 0.04), needle.Front(0.022, 0.91 - i * 0.04)))
            .Accent();
        Model under = Petals(0.45f, 0.245f, 0.4f, 0.5f).Map(Swapped);
        return Top(body, cloth, Strapless, piping: 0.005f)
            + (garland + (leaves + lacing).Pair()).FollowSkin(body)
            + Skirt(body, under, Petals(0.53f, 0.25f, 0, 0));
    }

    [Shape]
    public static Model Wings()
    {
        // Everything is measured from the root at the origin, in shares of the length, so that the
        // roll swings the whole wing about its root and both sizes keep their proportions.
        Model Wing(float length, float width, float roll) => Model.Join(
            Petal(length, width, 0.014f),
            Petal(length * 0.78f, width * 0.62f, 0.024f).Accent(),
            Ball(V(0, length * 0.87, 0), V(0.016, 0.016, 0.011), 12).Coloured(Ivory),
            Heart().Scaled(V(0.7, 0.7, 1.5)).At(V(0, length * 0.56, 0)).Coloured(Ivory)).At(default, roll: roll);
        return (Wing(0.5f, 0.23f, -62) + Wing(0.36f, 0.16f, -112)).At(V(0.01, 0.96, -0.1), yaw: 18).Pair().Follow(Bone.Chest);
    }

    /// <summary>With a shirt beneath, which takes the trim colour.</summary>
    [Shape]
    public static Model Dungarees(Figure body)
    {
        Field legs = Bottoms.Trousers(body, height => 0.007f + 0.004f * Smooth(0.6f, 0.4f, height));
        // The bib stands 0.012 off the torso and the shirt 0.008 off the upper body, which keeps
        // the bib outside the shirt.
        var needle = new Needle(point => body.Torso(point) - 0.012f);
        Model shirt = Top(body, point => body.Upper(point) - 0.008f, Openings(body, neck: 0.066f, sleeve: 0.16f), piping: 0.007f).Accent();
        Model bib = needle.Patch(
            0.003f, 0.003f, needle.Front(-0.058, 1), needle.Front(0.058, 1), needle.Front(0.07, 0.81), needle.Front(-0.07, 0.81));
        // The back end crosses the middle to x = -0.03, so the strap and its mirrored twin cross
        // between the shoulders and the waist.
        Model strap = needle.Strap(
            0.024f, 0.007f, needle.Front(0.04, 0.98), V(0.066, 1.08, 0), needle.Back(0.04, 0.98), needle.Back(-0.03, 0.83));
        Model button = needle.Pin(Button(0.011f), needle.Front(0.042, 0.985), 1, 0.008f).Coloured(Gold);
        var onLegs = new Needle(legs);
        Model pocket = onLegs.Patch(0.003f, 0.0025f,
            onLegs.Front(0.035, 0.77), onLegs.Front(0.1, 0.77), onLegs.Front(0.1, 0.69), onLegs.Front(0.04, 0.69));
        // The trousers go up to 0.85 and the bib comes down to 0.81, so the two overlap and leave
        // no gap at the waist.
        Model trousers = Legwear(body, legs, point => Max(point.Y - 0.85f, 0.39f - point.Y), 0.39f, 0.85f, piping: 0.004f);
        // A trim share of 0 keeps the denim in the main colour, leaving the trim colour to the
        // shirt and the turn-ups.
        Model denim = (trousers + bib).Accent(0);
        return Model.Join(shirt, denim, (strap + button + pocket).Pair(), Bottoms.TurnUps(legs, 0.395f, 0.014f)).FollowSkin(body);
    }

    /// <summary>A rock star's: spiked shoulders, long gloves and a skirt cut in points.</summary>
    [Shape]
    public static Model StageDress(Figure body)
    {
        Field cloth = Bodice(body);
        // The distance to the nearest whole number makes ten straight-sided points a round, with a
        // lift from 0 to 0.065. The sine then slants the entire hem, 0.05 up at a quarter turn and
        // 0.05 down at three quarters.
        Model Points(float hem, float radius, float from, float offset) => new Flounce(body, hem, radius)
        {
            Folds = 15,
            FoldDepth = 0.004f,
            From = from,
            Bell = 0.8f,
            Pleated = true,
            Piping = 0.003f,
            HemLift = turn => 0.13f * Abs(turn * 10 + offset - Round(turn * 10 + offset)) + 0.05f * Sin(turn * Tau),
        }.Build();

        // Negative within 0.06 of 0.255 along the arm, so the glove is kept from 0.195 to 0.315.
        float Glove(Vector3 point) => Abs(Figure.AlongArm(point) - 0.255f) - 0.06f;
        Model gloves = Top(body, point => body.Arms(point) - 0.006f, Glove, piping: 0.006f);
        // With a single step from radius 0.012 to 0 the tube becomes a cone. The three lean out by
        // 15, 40 and 65 degrees towards the arm.
        Model spikes = Model.Many(3, i =>
            Tube(t => V(0, t * 0.055, 0), t => 0.012f * (1 - t), 1).At(V(0.09 + i * 0.017, 1.06 - i * 0.009, 0), roll: -15 - i * 25));
        Model pad = Ball(V(0.108, 1.04, 0), V(0.045, 0.032, 0.047), 10).Accent() + spikes.Coloured(Steel);
        Vector2 waist = body.WaistRadii + new Vector2(0.018f);
        // The last argument is depth over width, which turns the circle of studs into the waist's
        // oval.
        Model studs = Model.Many(14, i => Ball(Around(i / 14f, waist.X, Figure.WaistHeight, waist.Y / waist.X), 0.008f, 6)).Coloured(Steel);
        return Model.Join(Top(body, cloth, Sleeveless(neck: 0.066f), piping: 0.006f), gloves, pad.Pair().FollowSkin(body))
            + Skirt(body, Points(0.46f, 0.23f, 0.45f, 0.5f).Accent(), Points(0.53f, 0.22f, 0, 0), studs);
    }

    [Shape]
    public static Model MermaidGown(Figure body)
    {
        Field cloth = Bodice(body);
        var needle = new Needle(cloth);
        Model shell = Scallop(0.062f).At(V(0, -0.03, 0)).Accent();
        // The curve only needs to pass near the body, because the needle pins each pearl to the
        // cloth. Dividing by 10 gives the eleven pearls both ends of the strap.
        Func<float, Vector3> strap = Spline(V(0.045, 1, 0.07), V(0.06, 1.08, 0), V(0.045, 1, -0.07));
        Model pearls = Model.Many(11, i => needle.Pin(Ball(default, 0.008f, 6), strap(i / 10f)));
        Model starfish = Star().At(V(0.05, 0.815, body.WaistRadii.Y + 0.02), 0.6f, yaw: 25, roll: 20).Coloured(Gold);
        // The sheath ends at 0.33 and both fins begin at 0.36, so the join is covered. An offset
        // of 0.5 sets the lower fin's waves between those of the upper.
        return Top(body, cloth, Strapless, piping: 0.005f)
            + (needle.Pin(shell, needle.Front(0.04, 0.972), 1, 0.007f) + pearls.Coloured(Ivory)).Pair().FollowSkin(body)
            + Skirt(body, Sheath(body, hem: 0.33f, flare: 0), Fin(0.19f, 0.25f, 0), Fin(0.06f, 0.3f, 0.5f), starfish);
    }

    [Shape]
    public static Model Kimono(Figure body)
    {
        float Cloth(Vector3 point) => body.Upper(point) - 0.01f;
        var needle = new Needle(Cloth);
        // Side 1 is 0.010 thick and side -1 only 0.006, so the first lies on top where they cross.
        // It runs on past the middle to a height of 0.9, while the other stops on the middle line
        // at 0.99.
        Model Collar(float side, float end) => needle.Strap(0.024f, 0.008f + 0.002f * side,
            V(0, 1.09, -0.06), V(0.05 * side, 1.09, 0), needle.Front(0.022 * side, 1.025), needle.Front(-end * side, 0.99 - end * 2));
        // The sash stands 0.005 off the cloth at its edges and 0.011 halfway up, which gives it a
        // rounded face.
        Model sash = Loft(
            20, 3, (turn, up) => needle.Nearest(Around(turn, 0.1f, Mix(0.82f, 0.9f, up), 0.8f), 0.005f + 0.006f * Sin(up * PI)));
        Model knot = needle.Pin(Flower(), needle.Front(0, 0.862), 0.45f, 0.016f);
        Model bow = Bow().At(needle.Back(0, 0.87) - V(0, 0, 0.035), 1.55f, yaw: 180);
        return Top(body, Cloth, Openings(body, neck: 0.062f, sleeve: 0.1f), piping: 0)
            + BellSleeves((0.07f, 0.047f), (0.29f, 0.088f), folds: 0, piping: 0.009f)
            + (Model.Join(Collar(1, 0.045f), Collar(-1, 0), sash).Accent() + knot).FollowSkin(body)
            + bow.Accent().Follow(Bone.Chest)
            + Skirt(body, Sheath(body, hem: 0.15f, flare: 0.065f));
    }

    /// <summary>
    /// The waistband's ease equals the 0.009 by which Bodice stands off the torso, so that band and
    /// bodice meet at the waist; change one with the other.
    /// </summary>
    private static Model Skirt(Figure body, params Model[] parts) =>
        (Model.Join(parts) + Flounce.Waistband(body, ease: 0.009f)).FollowAsSkirt() + Undershorts(body);

    private static Field Bodice(Figure body) => point => body.Torso(point) - 0.009f;

    /// <summary>
    /// Max sets a floor: with a share of 0.45, a vertex at 0.1 rises to 0.45 and one at 1 keeps its
    /// full trim.
    /// </summary>
    private static Model Paled(Model tier, float share) => tier.Map(vertex => vertex with { Accent = Max(vertex.Accent, share) });

    /// <summary>
    /// A flared tail of ten waves, lofted from height 0.36 down to the hem, with a tube along the
    /// edge.
    /// </summary>
    private static Model Fin(float hem, float radius, float offset)
    {
        Vector3 Point(float turn, float down)
        {
            // The square of down leaves the top smooth, so that it fits the skirt, and brings the
            // wave to its full 0.022 only at the hem.
            float wave = Cos((turn * 10 + offset) * Tau) * down * down * 0.022f;
            // Max keeps Pow from giving NaN if down falls below zero. The power of 1.4 holds the
            // fin narrow at first and opens it towards the hem.
            float reach = Mix(0.118f, radius, Pow(Max(down, 0), 1.4f)) + wave;
            return Around(turn, reach, Mix(0.36f, hem, down) - wave, Mix(0.68f, 0.95f, down));
        }

        // Uses the same ten waves and offset as the outline, so the shading keeps step with the
        // ripples; change the counts together.
        Vector3 Ribs(Vertex vertex) => Vector3.Lerp(Rgb(0xe4d8ec), Vector3.One, 0.5f + 0.5f * Cos((vertex.Uv.X * 10 + offset) * Tau));
        Model edge = Tube(turn => Point(turn, 1), _ => 0.005f, 60, 4, up: _ => Vector3.UnitY).Coloured(Ivory);
        return Loft(60, 5, Point).Shaded(Ribs).Accent() + edge;
    }

    // A narrow skirt that follows the hips and both legs together.
    private static Model Sheath(Figure body, float hem, float flare)
    {
        Vector2 waist = body.WaistRadii + new Vector2(0.008f);
        // Zero for the slim figure, and 0.8 of the added waist width for a fuller one, so the
        // skirt clears wider legs.
        float extra = (body.WaistRadii.X - Figure.Slim.WaistRadii.X) * 0.8f;
        Vector3 Point(float turn, float down)
        {
            float height = Mix(Figure.WaistHeight, hem, down);
            Vector2 legs = Vector2.Lerp(new(0.134f + extra, 0.098f + extra), new(0.128f + extra / 2, 0.09f), Smooth(0.62f, 0.36f, height));
            // A quarter sine goes from the waist to the leg size within 0.17 below the waist,
            // quickly at first, which rounds the hips.
            Vector2 radii = Vector2.Lerp(waist, legs, Sin(Saturate((Figure.WaistHeight - height) / 0.17f) * PI / 2));
            // The flare starts at 0.66 and would be full at 0.11. The kimono's hem at 0.15 gets
            // about 0.93 of its 0.065.
            radii += new Vector2(flare * Saturate((0.66f - height) / 0.55f));
            // Adds up to 6% at the four diagonals and nothing at the front, back and sides, fading
            // in from 0.75 down to 0.6.
            return Around(turn, radii.X * (1 + 0.06f * Abs(Sin(turn * 2 * Tau)) * Smooth(0.75f, 0.6f, height)), height, radii.Y / radii.X);
        }

        // Texture runs six whole tiles round, so the pattern meets itself at the seam, and takes
        // its vertical place from the real height.
        Model cloth = Loft(28, 14, Point)
            .Map(vertex => vertex with { Uv = new Vector2(-vertex.Uv.X * 6, vertex.Position.Y * TilesPerMetre) });
        // The trim uses the loft's own 28 steps and its lowest edge, so that it stays on the hem.
        return cloth + Tube(turn => Point(turn, 1), _ => 0.009f, 28, 5, up: _ => Vector3.UnitY).Accent();
    }
}
