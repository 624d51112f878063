using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Garments;

/// <summary>Makes close-fitting clothes from a field of cloth and a field that says how much of it to keep.</summary>
public static class Tailor
{
    /// <summary>How often a fabric's pattern repeats in a metre.</summary>
    public const float TilesPerMetre = 7;

    private const float Cell = 0.014f;
    private const float Tolerance = 0.0007f;

    /// <summary>A top or a bodice, with the pattern running round the body and round each sleeve.</summary>
    public static Model Top(Figure body, Field cloth, Field keep, float piping)
    {
        Model shell = Shell(body, cloth, keep, V(-0.42, 0.66, -0.18), V(0.42, 1.16, 0.18), piping, out Model hems);
        float Sleeve(Vector3 point) => Max(body.Arms(point) - body.Torso(point), 0.1f - Abs(point.X));
        return shell.Cut(Sleeve).Wrapped(2, RoundArm) + shell.Cut(point => -Sleeve(point)).Wrapped(4, RoundBody) + hems;
    }

    /// <summary>Trousers, socks or boots between two heights, with the pattern running round each leg.</summary>
    public static Model Legwear(Figure body, Field cloth, Field keep, float bottom, float top, float piping)
    {
        float Parted(Vector3 point) => Figure.Parted(cloth(point), point);
        Model shell = Shell(body, Parted, keep, V(-0.2, bottom - 0.04f, -0.15), V(0.2, top + 0.04f, 0.17), piping, out Model hems);
        return shell.Cut(point => point.X).Wrapped(2, point => RoundLeg(point, -1))
            + shell.Cut(point => -point.X).Wrapped(2, point => RoundLeg(point, 1))
            + hems;
    }

    /// <summary>Keeps what lies outside a round neck; a <paramref name="radius"/> of 0.06 is close and 0.09 a scoop.</summary>
    public static float Neckline(Vector3 point, float radius) =>
        radius - Vector3.Distance(point with { Y = Min(point.Y, 1.105f) }, V(0, 1.105, 0.02));

    /// <summary>Keeps the body above a height, and leaves the sleeves alone.</summary>
    public static float Hemline(Vector3 point, float height) => Min(height - point.Y, 0.19f - Abs(point.X));

    /// <summary>Keeps the sleeves up to a length along the arm, and leaves the body alone.</summary>
    public static float Cuffs(Figure body, Vector3 point, float length) =>
        Min(Figure.AlongArm(point) - length, 4 * (body.Torso(point) - body.Arms(point)));

    /// <summary>Plain shorts in the main colour, for beneath every skirt.</summary>
    public static Model Undershorts(Figure body) => Simplifier.Simplify(
        SurfaceNet.Of(point => Figure.Parted(body.Lower(point) - 0.004f, point), V(-0.18, 0.55, -0.13), V(0.18, 0.78, 0.13), 0.02f)
            .Cut(point => Max(0.6f - point.Y, point.Y - 0.73f))
            .FollowSkin(body),
        0.0015f);

    private static Model Shell(Figure body, Field cloth, Field keep, Vector3 low, Vector3 high, float piping, out Model hems)
    {
        Model shell = SurfaceNet.Of(cloth, low, high, Cell).Cut(keep, out var edges);
        hems = piping > 0 ? Cutting.Piping(edges, piping).FollowSkin(body) : Model.Empty;
        return Simplifier.Simplify(shell.FollowSkin(body), Tolerance);
    }

    // Turns count towards -x, which is left to right for someone who faces the doll.
    private static Vector2 RoundBody(Vector3 point) => new(Atan2(-point.X, point.Z * 1.1f) / Tau, point.Y * TilesPerMetre);

    private static Vector2 RoundLeg(Vector3 point, float side) =>
        new(Atan2(side * Mix(0.078f, 0.05f, point.Y / 0.8f) - point.X, point.Z) / Tau, point.Y * TilesPerMetre);

    private static Vector2 RoundArm(Vector3 point)
    {
        Vector3 offset = Fold(point) - Skeleton.Shoulder, arm = Unit(Skeleton.Wrist - Skeleton.Shoulder);
        return new Vector2(Atan2(offset.Z, offset.Y * arm.X - offset.X * arm.Y) / Tau, -Figure.AlongArm(point) * TilesPerMetre);
    }
}
