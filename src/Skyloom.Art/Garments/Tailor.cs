using System;
using System.Linq;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Fields;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Garments;

/// <summary>Makes close-fitting clothes from a field of cloth and a field that says how much of it to keep.</summary>
public static class Tailor
{
    /// <summary>How often a fabric's pattern repeats in a metre.</summary>
    public const float TilesPerMetre = 7;

    // Where a pattern stops going round the hips and goes round each leg: just below the crotch, and between two rows of motifs.
    private const float Yoke = 4.5f / TilesPerMetre;
    private const float Cell = 0.015f;
    private const float Tolerance = 0.0007f;

    /// <summary>A top or a bodice, with the pattern running round the body and round each sleeve.</summary>
    /// <param name="panels">Colours regions of the cloth, while its triangles are still small enough for clean borders.</param>
    public static Model Top(Figure body, Field cloth, Field keep, float piping, Func<Model, Model>? panels = null)
    {
        Model shell = SurfaceNet.Of(cloth, V(-0.4, 0.75, -0.14), V(0.4, 1.15, 0.14), Cell);
        return Sewn(body, shell, keep, piping, panels, cut => cut.Cut(Sleeve).Wrapped(2, RoundArm) + cut.Cut(Trunk).Wrapped(4, RoundBody));

        float Sleeve(Vector3 point) => Max(body.Arms(point) - body.Torso(point), 0.1f - Abs(point.X));
        float Trunk(Vector3 point) => -Sleeve(point);
    }

    /// <summary>Trousers, socks or boots between two heights, with the pattern running round each leg.</summary>
    public static Model Legwear(
        Figure body, Field cloth, Field keep, float bottom, float top, float piping, Func<Model, Model>? panels = null)
    {
        float Parted(Vector3 point) => Figure.Parted(cloth(point), point);
        Model shell = SurfaceNet.Of(Parted, V(-0.2, bottom - 0.03f, -0.14), V(0.2, top + 0.03f, 0.16), Cell);
        return Sewn(body, shell, keep, piping, panels, cut => cut.Cut(Legs).Wrapped(3, RoundLeg) + cut.Cut(Hips).Wrapped(5, RoundBody));

        static float Legs(Vector3 point) => point.Y - Yoke;
        static float Hips(Vector3 point) => Yoke - point.Y;
    }

    /// <summary>Keeps what lies outside a round neck; a <paramref name="radius"/> of 0.06 is close and 0.09 a scoop.</summary>
    public static float Neckline(Vector3 point, float radius) =>
        Max(radius - Vector3.Distance(point, V(0, 1.105, 0.02)), point.Y - 1.088f);

    /// <summary>Keeps the body above a height, and leaves the sleeves alone.</summary>
    public static float Hemline(Vector3 point, float height) => Min(height - point.Y, 0.19f - Abs(point.X));

    /// <summary>Keeps the sleeves up to a length along the arm, and leaves the body alone.</summary>
    public static float Cuffs(Figure body, Vector3 point, float length) =>
        Min(Figure.AlongArm(point) - length, 4 * (body.Torso(point) - body.Arms(point)));

    /// <summary>The usual three openings of a top.</summary>
    public static Field Openings(Figure body, float neck, float sleeve, float hem = 0.815f) =>
        point => Max(Neckline(point, neck), Max(Hemline(point, hem), Cuffs(body, point, sleeve)));

    /// <summary>The openings of a top without sleeves.</summary>
    public static Field Sleeveless(float neck, float hem = 0.815f) =>
        point => Max(Neckline(point, neck), Max(hem - point.Y, -Egg(Fold(point), V(0.14, 1.03, 0), V(0.062, 0.085, 0.13))));

    /// <summary>The openings of a bodice that leaves the shoulders bare, and dips like the top of a heart.</summary>
    public static float Strapless(Vector3 point) =>
        Max(0.815f - point.Y, point.Y - 1.005f + 0.014f * Smooth(0.035f, 0, Abs(point.X)) + 0.05f * Smooth(0.05f, 0.105f, Abs(point.X)));

    /// <summary>Gives the trim colour to the band of cloth in which <paramref name="across"/> lies between two values.</summary>
    public static Model Striped(this Model cloth, Field across, float from, float to) =>
        cloth.Region(point => across(point) - to, near => near.Region(point => from - across(point), stripe => stripe.Accent()));

    /// <summary>The middle of the right arm, so far from the shoulder.</summary>
    public static Vector3 OnArm(float along) => Skeleton.Shoulder + Unit(Skeleton.Wrist - Skeleton.Shoulder) * along;

    /// <summary>A pair of loose sleeves or frills that widen down the arm, from one (place, radius) to another.</summary>
    public static Model BellSleeves((float At, float Radius) from, (float At, float Radius) to, int folds, float piping)
    {
        Vector3 over = Vector3.Cross(Vector3.UnitZ, Unit(Skeleton.Wrist - Skeleton.Shoulder));
        Vector3 Point(float turn, float down)
        {
            float radius = Mix(from.Radius, to.Radius, down) * (1 + 0.09f * down * Sin(turn * Tau * folds));
            return OnArm(Mix(from.At, to.At, down)) + (over * Cos(turn * Tau) + Vector3.UnitZ * Sin(turn * Tau)) * radius;
        }

        int round = Math.Max(18, folds * 5);
        Model sleeve = Loft(round, 2 + (int)((to.At - from.At) / 0.03f), Point)
            .Map(vertex => vertex with { Uv = new Vector2(vertex.Uv.X * 3, -Figure.AlongArm(vertex.Position) * TilesPerMetre) });
        Model hem = Tube(turn => Point(turn, 1), _ => piping, round, 4, up: _ => OnArm(1) - OnArm(0)).Accent();
        return (sleeve + hem).Pair().FollowAsSleeve();
    }

    /// <summary>Plain shorts in the main colour, for beneath every skirt.</summary>
    public static Model Undershorts(Figure body) => Simplifier.Simplify(
        SurfaceNet.Of(point => Figure.Parted(body.Lower(point) - 0.004f, point), V(-0.18, 0.57, -0.13), V(0.18, 0.76, 0.13), 0.022f)
            .Cut(point => Max(0.61f - point.Y, point.Y - 0.72f))
            .FollowSkin(body),
        0.0015f);

    private static Model Sewn(Figure body, Model shell, Field keep, float piping, Func<Model, Model>? panels, Func<Model, Model> wrap)
    {
        Model cloth = shell.Cut(keep, out var edges);

        // A hem takes the bones of its edge: between two wide trouser legs, part of it lies nearer to the wrong one.
        var bound = edges.Select(edge => new Model(edge, []).FollowSkin(body).Vertices.ToArray());
        Model hems = piping > 0 ? Cutting.Piping(bound, piping) : Model.Empty;
        return Simplifier.Simplify(wrap(panels?.Invoke(cloth) ?? cloth).FollowSkin(body), Tolerance) + hems;
    }

    // Turns count towards -x, which is left to right for someone who faces the doll.
    private static Vector2 RoundBody(Vector3 point) => new(Atan2(-point.X, point.Z * 1.1f) / Tau, point.Y * TilesPerMetre);

    private static Vector2 RoundLeg(Vector3 point) =>
        new(Atan2(Mix(0.078f, 0.05f, point.Y / 0.8f) - Abs(point.X), point.Z) / Tau, point.Y * TilesPerMetre);

    private static Vector2 RoundArm(Vector3 point)
    {
        Vector3 offset = Fold(point) - Skeleton.Shoulder, arm = Unit(Skeleton.Wrist - Skeleton.Shoulder);
        return new Vector2(Atan2(offset.Z, offset.Y * arm.X - offset.X * arm.Y) / Tau, -Figure.AlongArm(point) * TilesPerMetre);
    }
}
