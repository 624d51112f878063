using System;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Puppetry;

/// <summary>An arm. Places and directions are those of an upright doll, and move with her chest.</summary>
public sealed class PosedArm : PosedLimb
{
    private const float UpperShareOfTwist = 0.15f, ForearmShareOfTwist = 0.5f;
    private const float HandLength = 0.07f;

    // How far from the shoulder a wrist can be: a little short of the arm's length, so that the elbow keeps a bend.
    private static readonly float Reach =
        Vector3.Distance(Skeleton.Shoulder, Skeleton.Elbow) + Vector3.Distance(Skeleton.Elbow, Skeleton.Wrist) - 0.01f;

    // The furthest that the bones themselves reach.
    private static readonly float FullReach =
        Vector3.Distance(Skeleton.Shoulder, Skeleton.Elbow) + Vector3.Distance(Skeleton.Elbow, Skeleton.Wrist) - 0.0002f;

    private static readonly TwoBones Bones = new(Skeleton.Shoulder, Skeleton.Elbow, Skeleton.Wrist);
    private static readonly Vector3 UpperArm = Unit(Skeleton.Elbow - Skeleton.Shoulder), Forearm = Unit(Skeleton.Wrist - Skeleton.Elbow);
    private static readonly Quaternion ModelledHand = Rotations.Look(Skeleton.Fingertip - Skeleton.Wrist, -Vector3.UnitZ);

    private Transform? _head;

    [Serialized] public Vector3 Wrist { get; set; } = V(0.255, 0.742, 0.035);

    /// <summary>The way that the elbow points.</summary>
    [Serialized] public Vector3 Elbow { get; set; } = V(0, 0, -1);

    [Serialized] public Vector3 Fingers { get; set; } = V(0.85, -0.55, 0.15);

    [Serialized] public Vector3 Palm { get; set; } = V(-0.5, -0.6, -0.6);

    /// <summary>How far from her middle a hand below the waist keeps, so that it stays outside a wide skirt; 0 for none.</summary>
    public float Clearance { get; set; }

    /// <summary>The hair that a hand beside or above her head keeps outside; null for none.</summary>
    public Mane.Extent? Hair { get; set; }

    public override void Solve()
    {
        Quaternion hand = Rotations.Look(Fingers, Palm) * Quaternion.Conjugate(ModelledHand);
        Vector3 wrist = ClearOfHair(Cleared(Wrist), hand);
        (Quaternion upper, Quaternion lower) = Bones.Reach(wrist - Skeleton.Shoulder, Elbow, Quaternion.Identity);

        // A forearm turns from a little past palm-back round through palm-in to palm-forward, never the other way.
        Quaternion atWrist = Quaternion.Conjugate(lower) * hand;
        float twist = 2 * MathF.Atan2(Vector3.Dot(new Vector3(atWrist.X, atWrist.Y, atWrist.Z), Forearm), atWrist.W);
        twist = Maths.Repeat(twist + 1.4f * MathF.PI, MathF.Tau) - 1.4f * MathF.PI;
        upper *= Quaternion.CreateFromAxisAngle(UpperArm, twist * UpperShareOfTwist);
        lower *= Quaternion.CreateFromAxisAngle(Forearm, twist * ForearmShareOfTwist);
        Turn(Quaternion.Identity, upper, lower, hand);
    }

    // Moves the wrist straight outwards until neither it nor the fingertips lie within the skirt, which hangs from the hips while
    // the arm moves with the chest. The clearance fades in below the waist, so hands on the hips or at the chest keep their places.
    private Vector3 Cleared(Vector3 wrist)
    {
        if (Clearance <= 0)
            return wrist;
        Quaternion chest = AsRight(Transform.Parent!.LocalRotation);
        Vector3 OnHips(Vector3 point) => Skeleton.Waist + chest.Rotate(point - Skeleton.Waist);
        float Short(Vector3 point) =>
            Clearance * Smooth(Figure.WaistHeight + 0.02f, Figure.WaistHeight - 0.06f, point.Y) - new Vector2(point.X, point.Z).Length();

        Vector3 onHips = OnHips(wrist);
        float push = MathF.Max(Short(onHips), Short(OnHips(wrist + Unit(Fingers) * HandLength)));
        if (push <= 0)
            return wrist;
        Vector3 outwards = Unit(new Vector3(MathF.Max(onHips.X, 0.01f), 0, onHips.Z));
        Vector3 fromShoulder = wrist + Quaternion.Conjugate(chest).Rotate(outwards * push) - Skeleton.Shoulder;

        // Out of reach, the arm would stop short of the place; it rises instead, swinging out from the shoulder.
        float across = new Vector2(fromShoulder.X, fromShoulder.Z).LengthSquared();
        if (fromShoulder.LengthSquared() > Reach * Reach && across < Reach * Reach)
            fromShoulder.Y = -MathF.Sqrt(Reach * Reach - across);
        return Skeleton.Shoulder + fromShoulder;
    }

    // Moves the wrist away from the middle of her head until no corner of the hand lies within her hair, which moves with her head
    // while the arm moves with her chest. A hand at full stretch swings round the shoulder instead, outwards or upwards, so that it
    // neither stops short nor goes in. The clearance fades out below the jaw, so hands at the chin or the cheek keep their places.
    private Vector3 ClearOfHair(Vector3 wrist, Quaternion hand)
    {
        if (Hair is null)
            return wrist;
        _head ??= Transform.Parent!.FindDescendant(nameof(Bone.Head))!;
        Quaternion head = AsRight(_head.LocalRotation), back = Quaternion.Conjugate(head);
        wrist = Reachable(wrist);
        for (int pass = 0; pass < 4; pass++)
        {
            float push = 0;
            Vector3 away = default;
            foreach (Vector3 corner in Bodies.HandCorners)
            {
                Vector3 inHead = Skeleton.Neck + back.Rotate(wrist + hand.Rotate(corner - Skeleton.Wrist) - Skeleton.Neck);
                Vector3 fromSkull = inHead - Skeleton.Skull;
                float inside = (Hair.Reach(AsRight(inHead)) + Bodies.HandThickness - fromSkull.Length()) * Smooth(1.06f, 1.14f, inHead.Y);
                if (inside > push)
                    (push, away) = (inside, fromSkull);
            }
            if (push <= 0.001f)
                break;
            wrist = Reachable(wrist + head.Rotate(Unit(away)) * push);
        }
        return wrist;
    }

    private static Vector3 Reachable(Vector3 wrist)
    {
        Vector3 fromShoulder = wrist - Skeleton.Shoulder;
        return fromShoulder.Length() > FullReach ? Skeleton.Shoulder + Unit(fromShoulder) * FullReach : wrist;
    }
}
