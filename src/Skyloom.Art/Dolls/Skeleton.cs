using System;
using System.Numerics;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Dolls;

/// <summary>The joints of a doll as she is modelled: arms half raised, palms back, no bone turned. Limbs are her right ones.</summary>
public static class Skeleton
{
    public const int BoneCount = (int)Bone.TailBack + 1;

    /// <summary>How far heels raise a doll, and by how many degrees they tip her feet.</summary>
    public const float HeelLift = 0.03f, HeelPitch = 24;

    public static readonly Vector3 Pelvis = V(0, 0.74, 0), Waist = V(0, 0.86, 0), Neck = V(0, 1.12, 0), Skull = V(0, 1.345, 0);
    public static readonly Vector3 Shoulder = V(0.098, 1.025, 0), Elbow = V(0.225, 0.905, -0.004), Wrist = V(0.342, 0.795, 0);
    public static readonly Vector3 Fingertip = V(0.4, 0.74, 0);
    public static readonly Vector3 Hip = V(0.06, 0.7, 0), Knee = V(0.07, 0.4, 0.006), Ankle = V(0.078, 0.09, -0.004);
    public static readonly Vector3 Toe = V(0.08, 0.036, 0.072);

    private static readonly Vector3 SideTail = V(0.28, 1.42, -0.05), BackTail = V(0, 1.36, -0.22);

    public static Vector3 JointOf(Bone bone) => bone switch
    {
        Bone.Root => Vector3.Zero,
        Bone.Hips => Pelvis,
        Bone.Chest => Waist,
        Bone.Head => Neck,
        Bone.ArmR => Shoulder,
        Bone.ForearmR => Elbow,
        Bone.HandR => Wrist,
        Bone.ThighR or Bone.SkirtR => Hip,
        Bone.ShinR => Knee,
        Bone.FootR => Ankle,
        >= Bone.ArmL and <= Bone.FootL => Left(JointOf(bone - (Bone.ArmL - Bone.ArmR))),
        Bone.SkirtL => Left(Hip),
        Bone.SkirtFront or Bone.SkirtBack => Hip with { X = 0 },
        Bone.Bag => Left(Vector3.Lerp(Wrist, Fingertip, 0.5f)),
        Bone.TailR => SideTail,
        Bone.TailL => Left(SideTail),
        Bone.TailBack => BackTail,
        _ => throw new ArgumentOutOfRangeException(nameof(bone)),
    };

    /// <summary>A bone of the right arm or leg, or its twin when <paramref name="x"/> lies on the left.</summary>
    public static Bone OnSide(Bone right, float x) => x < 0 ? right + (Bone.ArmL - Bone.ArmR) : right;

    public static Vector3 Left(Vector3 right) => right with { X = -right.X };
}
