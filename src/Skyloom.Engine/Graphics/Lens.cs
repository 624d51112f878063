using System;
using System.Numerics;

namespace Skyloom.Engine.Graphics;

/// <summary>A viewpoint and its projection. <c>HalfHeight</c> is at a depth of one, or at any depth when orthographic.</summary>
public readonly record struct Lens(
    Vector3 Eye, Quaternion Rotation, float HalfHeight, float Aspect, float Near, float Far, bool Orthographic)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world into clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var projection = new Matrix4x4 { M11 = 1 / (HalfHeight * Aspect), M22 = 1 / HalfHeight };
            if (Orthographic)
                (projection.M33, projection.M43, projection.M44) = (2 / (Far - Near), (Far + Near) / (Near - Far), 1);
            else
                (projection.M33, projection.M43, projection.M34) = ((Far + Near) / (Far - Near), 2 * Far * Near / (Near - Far), 1);
            return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
        }
    }

    /// <summary>A point of the world with x and y from 0 to 1 across the picture, and its depth as z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = ToLocal(point);
        return new Vector3(new Vector2(local.X, local.Y) / HalfSizeAt(local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 Unproject(Vector2 point, float depth) =>
        Eye + Vector3.Transform(new Vector3((point * 2 - Vector2.One) * HalfSizeAt(depth), depth), Rotation);

    public Vector2 HalfSizeAt(float depth) => new Vector2(Aspect, 1) * HalfHeight * (Orthographic ? 1 : depth == 0 ? float.Epsilon : depth);

    /// <summary>Whether any of a ball may be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var local = ToLocal(centre);
        if (local.Z + radius < Near || local.Z - radius > Far)
            return false;

        var slope = Orthographic ? Vector2.Zero : HalfSizeAt(1);
        var reach = HalfSizeAt(local.Z) + radius * Vector2.SquareRoot(Vector2.One + slope * slope);
        return MathF.Abs(local.X) <= reach.X && MathF.Abs(local.Y) <= reach.Y;
    }

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Eye, Quaternion.Conjugate(Rotation));
}
