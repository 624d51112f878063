using System;
using System.Numerics;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Dolls.Skeleton;
using static Skyloom.Art.Modelling.Fields;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Dolls;

/// <summary>Ties models to a doll's bones. Each way binds only the vertices that are still free, so bind special parts first.</summary>
public static class Binding
{
    private static readonly (Bone Bone, Vector3 From, Vector3 To, float Radius)[] Capsules =
    [
        (Bone.Hips, Pelvis, V(0, 0.8, 0), 0.085f),
        (Bone.Chest, Waist, V(0, 1.03, 0), 0.078f),
        (Bone.Head, V(0, 1.15, 0), Skull, 0.04f),
        (Bone.ArmR, Shoulder, Elbow, 0.033f),
        (Bone.ForearmR, Elbow, Wrist, 0.028f),
        (Bone.HandR, Wrist, Fingertip, 0.026f),
        (Bone.ThighR, Hip, Knee, 0.05f),
        (Bone.ShinR, Knee, Ankle, 0.046f),
        (Bone.FootR, Ankle with { Y = 0.06f }, Toe, 0.046f),
    ];

    /// <summary>Moves rigidly with one bone: a hat, glasses, a bag.</summary>
    public static Model Follow(this Model model, Bone bone) => model.Bind(_ => Influence.Only((int)bone));

    /// <summary>Moves exactly as the skin beneath it does, which is what keeps that skin covered.</summary>
    public static Model FollowSkin(this Model model, Figure body)
    {
        Field skin = body.Skin;
        return model.Bind(point => SkinInfluence(point - Normal(skin, point) * Math.Clamp(skin(point), 0, 0.03f)));
    }

    /// <summary>
    /// Loose cloth round an arm. It hangs from the upper arm, and only leans with the forearm across and past the elbow: bound as the
    /// skin is, a bell that reaches past the elbow would break in two there and stick out sideways when the arm bends.
    /// </summary>
    public static Model FollowAsSleeve(this Model model) => model.Bind(point =>
    {
        float forearm = Smooth(0.13f, 0.34f, Figure.AlongArm(point));
        Span<float> weights = stackalloc float[BoneCount];
        weights[(int)OnSide(Bone.ArmR, point.X)] = 1 - forearm;
        weights[(int)OnSide(Bone.ForearmR, point.X)] = forearm;
        return Influence.Strongest(weights);
    });

    /// <summary>
    /// Hangs from the waist. The front is pushed by whichever leg is ahead and the back by whichever is behind, the more so the
    /// closer the cloth hangs to them.
    /// </summary>
    public static Model FollowAsSkirt(this Model model) => model.Bind(point =>
    {
        float radius = Max(new Vector2(point.X, point.Z).Length(), 0.001f);
        float flare = (radius - 0.1f) / Max(0.8f - point.Y, 0.05f);
        float pushed = Smooth(0.78f, 0.64f, point.Y) * Math.Clamp(1.15f - 1.3f * flare, 0.5f, 1);
        float frontOrBack = Smooth(0.05f, 0.7f, Abs(point.Z) / radius);

        Span<float> weights = stackalloc float[BoneCount];
        weights[(int)Bone.Chest] = Smooth(0.79f, 0.87f, point.Y);
        weights[(int)(point.Z > 0 ? Bone.SkirtFront : Bone.SkirtBack)] = pushed * frontOrBack;
        weights[(int)(point.X > 0 ? Bone.SkirtR : Bone.SkirtL)] = pushed * (1 - frontOrBack);
        weights[(int)Bone.Hips] = 1 - pushed - weights[(int)Bone.Chest];
        return Influence.Strongest(weights);
    });

    /// <summary>Bends feet and shoes from flat to how they stand on heels, so that a heel can be added down to the floor.</summary>
    public static Vector3 OnTiptoe(Vector3 point) => TurnFoot(point, HeelPitch) + V(0, HeelLift, 0);

    /// <summary>Takes a heel or a sole that was modelled standing on the floor under a tipped foot, and fixes it to that foot.</summary>
    public static Model FollowAsHeel(this Model model) => model
        .Bent(point => TurnFoot(point - V(0, HeelLift, 0), -HeelPitch))
        .Bind(point => Influence.Only((int)OnSide(Bone.FootR, point.X)));

    public static Model Bind(this Model model, Func<Vector3, Influence> influence) =>
        model.Map(vertex => vertex.Influence.IsRigid ? vertex with { Influence = influence(vertex.Position) } : vertex);

    /// <summary>A soft choice of the nearest bones.</summary>
    public static Influence SkinInfluence(Vector3 point)
    {
        Span<float> weights = stackalloc float[BoneCount];
        Vector3 folded = Fold(point);
        foreach ((Bone bone, Vector3 from, Vector3 to, float radius) in Capsules)
        {
            float nearness = Exp(-Min(Limb(folded, from, to, radius, radius), 0.6f) / 0.01f);

            // The two thighs meet above the crotch; each lets go there, so that a stride does not shear the seam.
            if (bone == Bone.ThighR)
                nearness *= Max(Smooth(0, 0.03f, folded.X), Smooth(Figure.CrotchHeight, 0.6f, point.Y));
            weights[(int)(bone > Bone.Head ? OnSide(bone, point.X) : bone)] = nearness;
        }
        return Influence.Strongest(weights);
    }

    private static Vector3 TurnFoot(Vector3 point, float degrees) =>
        Ankle + Vector3.Transform(point - Ankle, Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Degree));
}
