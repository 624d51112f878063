using System;
using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Physics;

/// <summary>Endless planes, and where rays meet them.</summary>
public static class Planes
{
    public static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));

    /// <summary>Null for a ray that runs along the plane or away from it.</summary>
    public static Vector3? Meets(this Ray ray, Plane plane)
    {
        var approach = Plane.DotNormal(plane, ray.Direction);
        var distance = -Plane.DotCoordinate(plane, ray.Origin) / approach;
        return MathF.Abs(approach) > 1e-6f && distance >= 0 ? ray.At(distance) : null;
    }
}
