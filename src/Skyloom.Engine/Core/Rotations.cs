using System;
using System.Numerics;

namespace Skyloom.Engine.Core;

/// <summary>Rotations in degrees, in a space where x is right, y up and z forward.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Maths.Clamp(-matrix.M32, -1, 1));

        // Straight up or down, yaw and roll are the same turn, which is then all counted as yaw.
        var vertical = MathF.Abs(matrix.M32) > 0.99999f;
        var yaw = vertical ? MathF.Atan2(-matrix.M13, matrix.M11) : MathF.Atan2(matrix.M31, matrix.M33);
        var roll = vertical ? 0 : MathF.Atan2(matrix.M12, matrix.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360) % 360;
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            x = MathF.Abs(z.X) < 0.9f ? Vector3.Normalize(Vector3.UnitX - (z * z.X)) : Vector3.Cross(Vector3.UnitY, z).Normalised();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Angle(from, to);
        return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
