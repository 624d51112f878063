using System;
using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>What culling needs to know of a model matrix.</summary>
internal static class MatrixExtensions
{
    public static float LargestScale(in this Matrix4x4 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    /// <summary>The upright box around a box that the matrix has moved.</summary>
    public static Bounds Enclose(in this Matrix4x4 matrix, Bounds box)
    {
        var size = Vector4.Abs(matrix.X) * box.Size.X + Vector4.Abs(matrix.Y) * box.Size.Y + Vector4.Abs(matrix.Z) * box.Size.Z;
        return Bounds.Around(Vector3.Transform(box.Centre, matrix), size.AsVector3());
    }
}
