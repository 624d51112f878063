using System.Numerics;

namespace Skyloom.Engine.Navigation;

/// <summary>Conversions between space and the flat x, z plane in which walking is worked out.</summary>
internal static class Ground
{
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
