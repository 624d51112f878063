/*
 * Builds glasses and a mask from flat outlines, each a function of the turn round one eye. OnFace
 * carries a flat offset on to a surface curved round the face, and lenses, frames and wings all go
 * through it, so they share that curve. One side is modelled and mirrored, the piece across the
 * nose is added once, and the result follows the head bone.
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

/// <summary>The shapes of glasses. Lenses take the second material.</summary>
public static class Eyewear
{
    [Shape]
    public static Model RoundGlasses() => Spectacles(turn => new Vector2(Sin(turn * Tau), Cos(turn * Tau)) * 0.072f, 0.0065f, 24);

    [Shape]
    public static Model HeartGlasses() => Spectacles(turn => HeartOutline(turn) * new Vector2(0.083f, 0.086f), 0.0095f, 36);

    [Shape]
    public static Model StarGlasses() => Spectacles(turn => StarOutline(turn) * 0.102f, 0.008f, 50);

    /// <summary>For a masked ball: a wing round each eye, and feelers.</summary>
    [Shape]
    public static Model ButterflyMask()
    {
        Vector2 Hole(float turn) => new Vector2(Sin(turn * Tau), Cos(turn * Tau)) * new Vector2(0.062f, 0.052f);
        Vector2 Edge(float turn)
        {
            // A bell-shaped bump, 1 at its centre and about 0.37 one width away. Taking off the
            // floor brings a turn beyond one round back between 0 and 1.
            float Lobe(float at, float width) => Exp(-Pow((turn - Floor(turn) - at) / width, 2));
            // The edge is 1.42 times the eyehole, growing to about 2.57 times at turn 0.15 for the
            // upper wing and 2.02 at 0.36 for the lower.
            return Hole(turn) * (1.42f + 1.15f * Lobe(0.15f, 0.075f) + 0.6f * Lobe(0.36f, 0.05f));
        }

        // An outwards of 0 is the rim of the eyehole and 1 the wing's edge, so the spots can be
        // placed by the same function.
        Vector3 Wing(float turn, float outwards) => OnFace(Vector2.Lerp(Hole(turn), Edge(turn), outwards));
        Model wing = Sheet(40, 2, Wing) + (Frame(Hole, 0.004f, 20) + Frame(Edge, 0.005f, 40)).Accent();
        Model spots = Button(0.013f).At(Wing(0.15f, 0.68f)) + Button(0.008f).At(Wing(0.15f, 0.3f)) + Button(0.008f).At(Wing(0.36f, 0.55f));
        Model feeler = Tube(Spline(V(0, 1.33, 0.228), V(0.012, 1.385, 0.255), V(0.04, 1.42, 0.26)), _ => 0.0035f, 6, 4)
            + Ball(V(0.04, 1.42, 0.26), 0.009f, 6);
        Model insect = Ball(V(0, 1.3, 0.226), V(0.012, 0.04, 0.012), 8) + feeler.Pair();
        return ((wing + spots.Coloured(Ivory)).Pair() + insect.Accent()).Follow(Bone.Head);
    }

    /// <summary>
    /// The outline is scaled down to its centre to fill the lens, so every point of it must be in a
    /// straight line of sight from there.
    /// </summary>
    private static Model Spectacles(Func<float, Vector2> outline, float thickness, int steps)
    {
        Model lens = Sheet(steps, 2, (turn, outwards) => OnFace(outline(turn) * outwards)).Accent().InMaterial(1);
        // Turn 0.2 lies on the outer side, a little above the middle, and 0.79 across from it
        // beside the nose. A new outline needs sensible points at both.
        Vector3 hinge = OnFace(outline(0.2f)), inner = OnFace(outline(0.79f));
        // Each arm runs back over the top of the ear and hooks down behind it.
        Model arm = Tube(
            Spline(hinge, V(0.218, 1.312, 0.09), V(0.223, 1.315, 0.02), V(0.223, 1.307, -0.028), V(0.209, 1.276, -0.048)),
            _ => 0.0055f, 12, 5, up: _ => Vector3.UnitY);
        // X goes from inner.X to -inner.X, reaching the mirrored lens by itself, so the bridge
        // stays out of Pair. It arches by 0.008 in the middle.
        Model bridge = Tube(t => inner with { X = inner.X * (1 - 2 * t), Y = inner.Y + 0.008f * Sin(t * PI) }, _ => 0.0055f, 4, 5);
        return (Model.Join(Frame(outline, thickness, steps), lens, arm).Pair() + bridge).Follow(Bone.Head);
    }

    private static Model Frame(Func<float, Vector2> outline, float thickness, int steps) =>
        Tube(turn => OnFace(outline(turn)), _ => thickness, steps, 5);

    // From the middle of the right eye, on a surface that curves round the face.
    private static Vector3 OnFace(Vector2 offset)
    {
        float x = Head.Eye.X + 0.004f + offset.X;
        // Depth falls with the square of the distance from the face's middle, from 0.222 at x = 0
        // to 0.207 at 0.1. Above an offset of 0.03 the surface comes forward again.
        return V(x, Head.Eye.Y + 0.004 + offset.Y, 0.222 - 1.5 * x * x + 0.4 * Max(offset.Y - 0.03f, 0));
    }
}
