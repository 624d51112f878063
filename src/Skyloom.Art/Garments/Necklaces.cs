/*
 * Models pearls, a locket, a scarf and headphones, all bound to the chest bone. Pearls and locket
 * hang along Draped, which lays a loop over the torso; the scarf and the headphones find their own
 * places on the torso field. A pendant is placed with the same drop as its strand, so the two
 * numbers must change together.
 */
using System.Linq;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Garments.Trimmings;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Garments;

/// <summary>The shapes of what is worn round the neck. They lie far enough out to go over any top.</summary>
public static class Necklaces
{
    [Shape]
    public static Model Pearls(Figure body)
    {
        // Dividing by the count, not by one less, stops the last pearl a step short of the first.
        // The cast matters: whole-number division would put every pearl at turn 0.
        Model Strand(int pearls, float drop) => Model.Many(pearls, i => Ball(Draped(body, i / (float)pearls, drop), 0.0105f, 6));
        Vector3 lowest = Draped(body, 0, 0.075f);
        Model shell = Scallop(0.042f).At(lowest + V(0, -0.002, 0.008), roll: 180).Accent();
        return Model.Join(Strand(18, 0.035f), Strand(22, 0.075f), shell).Follow(Bone.Chest);
    }

    [Shape]
    public static Model Locket(Figure body)
    {
        Model chain = Tube(turn => Draped(body, turn, 0.065f), _ => 0.004f, 24, 5, up: _ => Vector3.UnitY).Accent();
        Model pendant = Heart().Scaled(V(0.72, 0.72, 0.4)).Accent() + Heart().At(V(0, 0.001, 0.005), 0.54f);
        return (chain + pendant.At(Draped(body, 0, 0.065f) + V(0, -0.022, 0.01), pitch: -10)).Follow(Bone.Chest);
    }

    [Shape]
    public static Model Scarf(Figure body)
    {
        // Taking 0.026 from the field moves its surface that far outside the torso, and the
        // scarf's ends are sewn onto that.
        var needle = new Needle(point => body.Torso(point) - 0.026f);
        // The sine is below zero for half of each 0.048 of height, and that half takes the trim
        // colour.
        Model Stripes(Model wool) => wool.Region(point => Sin(point.Y * 130), stripe => stripe.Accent());
        Model End(float x, float length) => Stripes(needle.Strap(0.046f, 0.016f,
            [.. Enumerable.Range(0, 5).Select(i => needle.Front(Mix(-0.03f, x, i / 4f), 1.06 - length * i / 4))]))
            + needle.Pin(Ball(default, 0.022f, 8), needle.Front(x, 1.05 - length)).Accent();
        Model Coil(float radius, float height) =>
            Tube(turn => Around(turn, radius, height - 0.012f * Cos(turn * Tau)), _ => 0.021f, 18, 8, up: _ => Vector3.UnitY);
        return Model.Join(Coil(0.066f, 1.07f), Coil(0.052f, 1.096f).Tinted(0xf2e8f0), End(-0.055f, 0.17f), End(0.005f, 0.115f))
            .Follow(Bone.Chest);
    }

    [Shape]
    public static Model Headphones(Figure body)
    {
        Vector3 seat = Figure.Front(body.Torso, 0.055f, 1.035f) + V(0.004, 0.008, 0.032);
        Model cup = Model.Join(
            Drum(V(0, -0.012, 0), 0.04f, 0.02f, 0.01f, 14).Accent(),
            Drum(V(0, 0.006, 0), 0.034f, 0.022f, 0.01f, 14),
            Star().At(V(0, 0.017, 0), 0.42f, pitch: -90).Accent());
        // The path ends at x = 0 behind the neck, where the half that Pair mirrors meets it.
        Model band = Tube(Spline(seat + V(0.014, 0.02, -0.005), V(0.076, 1.095, -0.01), V(0.045, 1.1, -0.062), V(0, 1.1, -0.075)),
            _ => 0.01f, 9, 6, up: _ => Vector3.UnitY);
        return (cup.At(seat, yaw: 28, pitch: 62) + band).Pair().Follow(Bone.Chest);
    }

    // Round the neck, and so much lower in front.
    private static Vector3 Draped(Figure body, float turn, float drop)
    {
        // The share is 1 in front, about 0.35 at the sides and 0 behind. With a drop of 0.075 the
        // loop starts from 1.01 in front and 1.085 at the nape, before Nearest draws it onto the
        // torso.
        float front = Pow(0.5f + 0.5f * Cos(turn * Tau), 1.5f);
        return new Needle(body.Torso).Nearest(Around(turn, 0.045f + drop * 0.25f, 1.085f - drop * front, 1 + front * 0.3f), 0.016f);
    }
}
