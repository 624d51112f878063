using System;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Art.Puppetry;

/// <summary>
/// Finishes a doll's pose after her clips: it bends the limbs, keeps the hands out of a wide skirt and the hair, keeps the skirt off the
/// legs and swings the hair.
/// </summary>
public sealed class Puppet : Component
{
    private const float TailLength = 0.3f, SkirtLength = 0.6f;

    [Serialized] private PosedLimb[] _limbs = [];
    private readonly Pendulum[] _tails = new Pendulum[3];
    private Transform[] _bones = [];
    private Pendulum _hem, _bag;

    /// <summary>Degrees by which a twirl throws the skirt out.</summary>
    [Serialized] public float Flare { get; set; }

    private Transform this[Bone bone] => _bones[(int)bone];

    protected override void OnCreate() => _bones = Array.ConvertAll(
        Enum.GetNames<Bone>(), bone => Transform.FindDescendant(bone) ?? throw new InvalidOperationException($"The doll has no {bone}."));

    protected override void OnLateUpdate()
    {
        float hoop = Hoop.ReachOn(this[Bone.Root]);
        Mane.Extent? hair = Mane.On(this[Bone.Root]);
        foreach (PosedLimb limb in _limbs)
        {
            if (limb is PosedArm arm)
                (arm.Clearance, arm.Hair) = (hoop, hair);
            limb.Solve();
        }
        DrapeSkirt();
        SwingBag();
        for (int i = 0; i < _tails.Length; i++)
            SwingTail(this[Bone.TailR + i], ref _tails[i]);
    }

    // How far forward, back and outwards a leg reaches, in degrees from the hip, at the knee or at the ankle.
    private (float Ahead, float Behind, float Aside) ReachOf(Bone thighBone)
    {
        Transform thigh = this[thighBone], shin = thigh.Children[0];
        Vector3 knee = thigh.LocalRotation.Rotate(shin.LocalPosition);
        Vector3 ankle = knee + (thigh.LocalRotation * shin.LocalRotation).Rotate(shin.Children[0].LocalPosition);
        float side = MathF.Sign(thigh.LocalPosition.X);
        float Degrees(float atKnee, float atAnkle) =>
            MathF.Max(0, MathF.Max(MathF.Atan2(atKnee, -knee.Y), MathF.Atan2(atAnkle, -ankle.Y))) * Maths.RadiansToDegrees;
        return (Degrees(knee.Z, ankle.Z), Degrees(-knee.Z, -ankle.Z), Degrees(knee.X * side, ankle.X * side));
    }

    private void DrapeSkirt()
    {
        Transform hips = this[Bone.Hips];
        Vector3 trail = Quaternion.Conjugate(hips.Rotation).Rotate(_hem.Trail(hips.Position, Clock.DeltaTime));
        Vector3 sway = trail / SkirtLength * Maths.RadiansToDegrees;
        var (right, left) = (ReachOf(Bone.ThighR), ReachOf(Bone.ThighL));

        // A panel swings out freely, but not in: the legs are there.
        float ahead = MathF.Max(MathF.Max(right.Ahead, left.Ahead), sway.Z);
        float behind = MathF.Max(MathF.Max(right.Behind, left.Behind), -sway.Z);
        float lean = (right.Aside - left.Aside) / 2 + sway.X;
        this[Bone.SkirtFront].LocalRotation = Rotations.Euler(-ahead - Flare, 0, lean);
        this[Bone.SkirtBack].LocalRotation = Rotations.Euler(behind + Flare, 0, lean);
        this[Bone.SkirtR].LocalRotation = Rotations.Euler((right.Behind - right.Ahead) / 2, 0, MathF.Max(right.Aside, sway.X) + Flare);
        this[Bone.SkirtL].LocalRotation = Rotations.Euler((left.Behind - left.Ahead) / 2, 0, -MathF.Max(left.Aside, -sway.X) - Flare);
    }

    // A bag hangs from her hand however she turns it, and leans a little away from her skirt.
    private void SwingBag()
    {
        Transform bag = this[Bone.Bag];
        bag.Position = this[Bone.HandL].TransformPoint(Skeleton.JointOf(Bone.Bag) - Skeleton.JointOf(Bone.HandL));
        Vector3 hanging = _bag.Trail(bag.Position, Clock.DeltaTime) - Vector3.UnitY * TailLength;
        bag.Rotation = TwoBones.Swing(-Vector3.UnitY, hanging) * this[Bone.Root].Rotation * Rotations.Euler(-8, -20, -11);
    }

    private void SwingTail(Transform tail, ref Pendulum weight)
    {
        Vector3 hanging = weight.Trail(tail.Position, Clock.DeltaTime) - Vector3.UnitY * TailLength;
        Vector3 inHead = Quaternion.Conjugate(this[Bone.Head].Rotation).Rotate(hanging);
        tail.LocalRotation = TwoBones.Swing(-Vector3.UnitY, inHead - Vector3.UnitY * TailLength * 0.3f);
    }
}
