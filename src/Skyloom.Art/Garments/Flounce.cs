using System;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Garments;

/// <summary>One layer of a skirt: it falls from the waist to a hem of the given height and radius, in deepening folds.</summary>
public sealed record Flounce(Figure Body, float Hem, float Radius)
{
    private const float Top = Figure.WaistHeight + 0.005f;

    public int Folds { get; init; } = 12;

    public float FoldDepth { get; init; } = 0.016f;

    /// <summary>Below 1 the skirt swells out near the waist like a bell; at 1 it is nearly a cone.</summary>
    public float Bell { get; init; } = 0.62f;

    /// <summary>For a lower tier: the share of the way down at which it comes out from under the tier above.</summary>
    public float From { get; init; }

    public float Piping { get; init; } = 0.007f;

    /// <summary>Sharp pleats in place of soft folds.</summary>
    public bool Pleated { get; init; }

    /// <summary>How far the hem is raised at each turn: for points, scallops and trains.</summary>
    public Func<float, float>? HemLift { get; init; }

    /// <summary>A band round the waist in the trim colour, whose middle is so far from the skin.</summary>
    public static Model Waistband(Figure body, float ease)
    {
        Vector2 radii = body.WaistRadii + new Vector2(ease);
        Vector3 Point(float turn) => Around(turn, radii.X, Figure.WaistHeight, radii.Y / radii.X);
        return Solids.Tube(Point, _ => 0.011f + ease, along: 24, flat: 0.4f, up: point => point with { Y = 0 }).Accent();
    }

    /// <summary>The point of the cloth at a turn round the body and a share of the way down this layer.</summary>
    public Vector3 PointAt(float turn, float down)
    {
        float tuck = From > 0 ? Mix(0.74f, 1, Smooth(-0.5f, 1, down)) : 1;
        down = Max(Mix(From, 1, down), 0);
        float swell = Pow(Sin(down * 1.25f) / Sin(1.25f), Bell), fold = Wave(turn) * FoldDepth * down;
        Vector2 waist = Body.WaistRadii + new Vector2(0.006f);
        float extra = (Body.WaistRadii.X - Figure.Slim.WaistRadii.X) * 0.7f;
        Vector2 radii = Vector2.Lerp(waist, new Vector2(Radius + extra, (Radius + extra) * 0.9f), swell) * tuck + new Vector2(fold);
        float height = Mix(Top, Hem + (HemLift?.Invoke(turn) ?? 0), down);

        // However narrow the skirt, it passes outside the hips.
        float overHips = Smooth(Top, 0.71f, height);
        radii = Vector2.Max(radii, waist + new Vector2(0.036f, 0.016f) * overHips);
        return Around(turn, radii.X, height + fold * down * 0.35f, radii.Y / radii.X);
    }

    public Model Build()
    {
        int round = Folds * (Pleated ? 4 : 6);
        Flounce ironed = this with { FoldDepth = 0 };
        Model cloth = Solids.Loft(round, From > 0 ? 4 : 8, RowPoint).Map(vertex => vertex with
        {
            Uv = new Vector2(-vertex.Uv.X, Descent(ironed.RowPoint(vertex.Uv.X, vertex.Uv.Y))) * Round(Radius * 36),
            Shade = Vector3.Lerp(Vector3.One, V(0.86, 0.8, 0.9), vertex.Uv.Y * Smooth(0.3f, -1, Wave(vertex.Uv.X))),
        });
        return Piping > 0 ? cloth + Solids.Tube(turn => PointAt(turn, 1), _ => Piping, round, 4, up: _ => Vector3.UnitY).Accent() : cloth;
    }

    // How far down the cloth a point lies, in turns of the girths passed: motifs then grow towards the hem, but keep their shape.
    private static float Descent(Vector3 point)
    {
        float radius = Max(new Vector2(point.X, point.Z).Length(), 0.09f), spread = Max(radius - 0.08f, 0.01f);
        return -new Vector2(spread, Top - point.Y).Length() * Log(1 + spread / 0.11f) / spread / Tau;
    }

    // Rows crowd towards the waist, where the cloth curves most.
    private Vector3 RowPoint(float turn, float row) => PointAt(turn, row * Mix(0.5f, 1, row));

    private float Wave(float turn) =>
        Pleated ? Abs(turn * Folds - Round(turn * Folds)) * 4 - 1 : Sin(turn * Tau * Folds + 0.8f * Sin(turn * Tau * 3));
}
