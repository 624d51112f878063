using System.Numerics;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Dolls;

/// <summary>Places on a doll's head, and the room that hair and headwear leave for each other.</summary>
public static class Scalp
{
    /// <summary>How far above the scalp headwear rests.</summary>
    public const float HairDepth = 0.034f;

    private static readonly Vector3 Radii = V(0.228, 0.222, 0.216);

    /// <summary>A point over the scalp: degrees round from the nose towards her right, degrees up, and metres out.</summary>
    public static Vector3 On(float azimuth, float elevation, float lift = 0) =>
        Skeleton.Skull + OnSphere(azimuth / 360, (90 - elevation) / 180) * (Radii + new Vector3(lift));

    /// <summary>The point at the given height over the scalp that lies in the same direction from the skull's centre.</summary>
    public static Vector3 Under(Vector3 point, float lift = 0)
    {
        Vector3 radii = Radii + new Vector3(lift);
        return Skeleton.Skull + Unit((point - Skeleton.Skull) / radii) * radii;
    }

    /// <summary>The surface that headwear rests on, as a field.</summary>
    public static float Hair(Vector3 point) => Fields.Egg(point, Skeleton.Skull, Radii + new Vector3(HairDepth));

    /// <summary>The height of a hat's rim at a depth; it tips back, to leave the face free.</summary>
    public static float HatLine(float z) => 1.41f + 0.16f * z;

    /// <summary>How far a point of hair must move to lie under a hat.</summary>
    public static Vector3 Tuck(Vector3 point)
    {
        Vector3 inside = Under(point, HairDepth - 0.01f);
        float excess = Vector3.Distance(point, Skeleton.Skull) - Vector3.Distance(inside, Skeleton.Skull);

        // The further out it is, the lower it starts to narrow, so that a tail comes out from under the rim in a curve.
        float share = Smooth(-0.07f - Min(excess, 0.1f) * 1.5f, -0.005f, point.Y - HatLine(Max(point.Z, -0.25f)));
        return excess > 0 ? (inside - point) * share : Vector3.Zero;
    }
}
