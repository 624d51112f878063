using System;
using System.Numerics;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Dolls.Skeleton;
using static Skyloom.Art.Modelling.Fields;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Dolls;

/// <summary>A doll's skin from head to toe. Her second material draws the eyes and the mouth.</summary>
public static class Bodies
{
    /// <summary>How far the hand's skin lies outside the lines between its <see cref="HandCorners"/>.</summary>
    public const float HandThickness = 0.014f;

    private const float WristJoin = 0.318f;
    private const uint LeotardColour = 0xfff2f8;

    private static readonly Vector3 AlongHand = Unit(Fingertip - Wrist);

    /// <summary>Where the right hand reaches furthest, as it was modelled: the wrist, the knuckles, the fingertips and the thumb's tip.</summary>
    public static readonly Vector3[] HandCorners =
    [
        Wrist, InHand(0.046, 0.02, 0), InHand(0.046, -0.02, 0), InHand(0.107, 0.01, 0.008), InHand(0.107, -0.01, 0.008),
        InHand(0.095, 0.031, 0.008), InHand(0.095, -0.031, 0.008), InHand(0.056, 0.054, 0.008),
    ];

    private static readonly Lazy<Model> SharedHead = new(Head.Build);

    [Shape]
    public static Model DollSkin(Figure body)
    {
        Model trunk = SurfaceNet.Of(body.Skin, V(-0.38, -0.02, -0.13), V(0.38, 1.19, 0.14), 0.0155f)
            .Cut(point => Max(PastWrist(point) - 0.004f, point.Y - 1.16f))
            .Shaded(vertex => Vector3.Lerp(Vector3.One, Head.Shadow, Smooth(1.06f, 1.11f, vertex.Position.Y)))
            .Region(point => UnderLeotard(body, point), leotard => leotard.Coloured(LeotardColour));
        Model limbs = (trunk + Hand(body).Pair()).Bind(Binding.SkinInfluence).Map(vertex => vertex with { Uv = default });
        return (Simplifier.Simplify(limbs, 0.0006f) + SharedHead.Value).WithMorphs(Head.Morphs);
    }

    /// <summary>A head by itself, to show a hair style on.</summary>
    [Shape]
    public static Model DollHead() => SharedHead.Value;

    // A leotard is part of the body, so that she is decent whatever fails to load and wherever two garments part.
    private static float UnderLeotard(Figure body, Vector3 point) =>
        Max(Max(point.Y - 0.945f, 0.615f - point.Y), 0.012f - body.Arms(point));

    private static float PastWrist(Vector3 point) => Min(Figure.AlongArm(point) - WristJoin, Abs(point.X) - 0.25f);

    private static Model Hand(Figure body)
    {
        Vector3 heel = InHand(0.012, 0.004, 0), knuckle = InHand(0.046, 0.012, 0);
        Vector3 outerHeel = InHand(0.012, -0.004, 0), outerKnuckle = InHand(0.044, -0.012, 0);
        float Palm(Vector3 point) =>
            Blend(Limb(point, heel, knuckle, 0.014f, 0.0125f), Limb(point, outerHeel, outerKnuckle, 0.014f, 0.0125f), 0.012f);

        Model palm = SurfaceNet.Of(point => Blend(body.Arms(point), Palm(point), 0.008f), V(0.28, 0.7, -0.04), V(0.43, 0.86, 0.04), 0.009f)
            .Cut(point => -PastWrist(point));
        Model fingers = Model.Many(4, finger => Finger(
            InHand(0.04, (finger - 1.5) * 0.011, 0),
            InHand(0.107 - Pow(finger - 1.7f, 2) * 0.005, (finger - 1.5) * 0.0205, 0.008)));
        return Model.Join(palm, fingers, Finger(InHand(0.016, 0.008, 0.002), InHand(0.056, 0.054, 0.008)));
    }

    // Along the arm, towards the thumb, and towards the palm, which faces backwards.
    private static Vector3 InHand(double along, double across, double palm) =>
        Wrist + AlongHand * (float)along + V(AlongHand.Y, -AlongHand.X, 0) * (float)across - V(0, 0, palm);

    private static Model Finger(Vector3 root, Vector3 tip) => Solids.Tube(
        along => Vector3.Lerp(root, tip, Sin(along * PI * 0.49f)),
        along => 0.0086f * Sqrt(Saturate(1 - Pow(Sin(along * PI / 2), 14))),
        along: 5).Welded();
}
