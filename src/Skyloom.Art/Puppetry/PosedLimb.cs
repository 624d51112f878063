using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Engine.Scenes;

namespace Skyloom.Art.Puppetry;

/// <summary>
/// Three bones in a row, from this object down, that clips pose by saying where the last one goes. Both sides take the numbers of a
/// right limb, so x is always outwards.
/// </summary>
public abstract class PosedLimb : Component
{
    private bool IsLeft => Transform.LocalPosition.X < 0;

    public abstract void Solve();

    protected Vector3 AsRight(Vector3 vector) => IsLeft ? Skeleton.Left(vector) : vector;

    protected Quaternion AsRight(Quaternion turn) => IsLeft ? TwoBones.Mirrored(turn) : turn;

    /// <summary>Sets the bones from whole turns in one space, in which their parent is turned by <paramref name="parent"/>.</summary>
    protected void Turn(Quaternion parent, Quaternion upper, Quaternion lower, Quaternion end)
    {
        Transform middle = Transform.Children[0];
        Transform.LocalRotation = AsRight(Quaternion.Conjugate(parent) * upper);
        middle.LocalRotation = AsRight(Quaternion.Conjugate(upper) * lower);
        middle.Children[0].LocalRotation = AsRight(Quaternion.Conjugate(lower) * end);
    }
}
