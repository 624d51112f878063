using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Puppetry;

/// <summary>A leg. Its foot is placed on the floor, and stays there whatever the hips do.</summary>
public sealed class PosedLeg : PosedLimb
{
    private static readonly TwoBones Bones = new(Skeleton.Hip, Skeleton.Knee, Skeleton.Ankle);
    private static readonly Vector3 Ball = V(0.078, 0, 0.08), Heel = V(0.078, 0, -0.03);

    /// <summary>How far the foot is from where it stands at rest.</summary>
    [Serialized] public Vector3 Step { get; set; }

    /// <summary>Degrees up onto the toes (or, below zero, back onto the heel), toes outwards, and roll.</summary>
    [Serialized] public Vector3 Tilt { get; set; }

    /// <summary>Lengthens the steps of a walk without changing its beat, to suit the speed.</summary>
    [Serialized] public float Stride { get; set; } = 1;

    public override void Solve()
    {
        Transform hips = Transform.Parent!;
        Vector3 hip = AsRight(hips.LocalPosition + hips.LocalRotation.Rotate(Transform.LocalPosition));
        Quaternion foot = Rotations.Euler(Tilt), heading = Rotations.Euler(0, Tilt.Y, 0);
        Vector3 pivot = Tilt.X > 0 ? Ball : Heel;
        Vector3 floor = Skeleton.Ankle with { Y = 0 };
        Vector3 ankle = floor + heading.Rotate(pivot - floor) + foot.Rotate(Skeleton.Ankle - pivot) + Step with { Z = Step.Z * Stride };

        // Knees that followed the toes all the way out would look bandy.
        Vector3 knee = Rotations.Euler(0, Tilt.Y * 0.5f - 12, 0).Rotate(Vector3.UnitZ);
        (Quaternion thigh, Quaternion shin) = Bones.Reach(ankle - hip, knee, Rotations.Euler(0, Tilt.Y * 0.6f, 0));
        Turn(AsRight(hips.LocalRotation), thigh, shin, foot);
    }
}
