using System.Numerics;

namespace Skyloom.Engine.Cameras;

/// <summary>Where a camera is, which way it faces and how wide it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraPose Towards(CameraPose other, float share) => share >= 1 ? other : new(
        Vector3.Lerp(Position, other.Position, share),
        Quaternion.Slerp(Rotation, other.Rotation, share),
        float.Lerp(FieldOfView, other.FieldOfView, share));
}
