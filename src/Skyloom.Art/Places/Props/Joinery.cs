using System;
using System.Linq;
using System.Numerics;
using SkiaSharp;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Props;

/// <summary>The parts that props are put together from. A prop stands at the origin, faces +z and is coloured throughout.</summary>
public static class Joinery
{
    /// <summary>A box with sharp edges: a ninth of the triangles of a rounded one.</summary>
    public static Model Plank(Vector3 centre, Vector3 halfSize)
    {
        Model face = Panel(Vector3.UnitZ, 2, 2);
        Model cube = Model.Many(4, side => face.At(default, yaw: side * 90)) + face.At(default, pitch: 90) + face.At(default, pitch: -90);
        return cube.Scaled(halfSize).At(centre);
    }

    /// <summary>A flat piece that faces +z. Its outline runs anticlockwise in x and y, and is wholly visible from the origin.</summary>
    public static Model Plate(Func<float, Vector2> outline, int corners = 20) => new(
        [.. Enumerable.Range(0, corners + 1)
            .Select(i => new Vertex(i < corners ? new(outline(i / (float)corners), 0) : default, Vector3.UnitZ))],
        [.. Enumerable.Range(0, corners).SelectMany(i => new[] { corners, i, (i + 1) % corners })]);

    public static Func<float, Vector2> Oval(float radiusX, float radiusY) => turn =>
        new(Cos(turn * Tau) * radiusX, Sin(turn * Tau) * radiusY);

    /// <summary>A stamp's outline as a cushion.</summary>
    public static Model Plump(string motif, float size, int round = 30)
    {
        using SKPath path = SKPath.ParseSvgPathData(motif);
        using var measure = new SKPathMeasure(path, forceClosed: true);
        Vector2 Outline(float turn)
        {
            SKPoint point = measure.GetPosition(turn * measure.Length);
            return new Vector2(point.X, -point.Y) * size / 100;
        }

        return Cushion(Outline, size * 0.3f, round);
    }

    /// <summary>Up one post, over a half circle and down the other.</summary>
    public static Func<float, Vector3> Arch(float radius, float height) => along =>
    {
        float post = height - radius, fromTop = (along - 0.5f) * (2 * post + PI * radius);
        float angle = Math.Clamp(fromTop / radius, -PI / 2, PI / 2);
        return V(Sin(angle) * radius, post + Cos(angle) * radius - Abs(fromTop - angle * radius), 0);
    };

    /// <summary>Cloth in crisp stripes along v, seen from both sides. Each stripe's hem (v = 1) is a scallop.</summary>
    public static Model Stripes(int count, uint colour, Func<float, float, Vector3> point, float scallop = 0.1f) => Model.Many(count, i =>
    {
        Model cloth = Sheet(2, 4, (u, v) => point((i + u) / count, v));
        Model hem = Sheet(6, 1, (u, v) => point((i + u) / count, 1) - V(0, v * scallop * (0.4f + 0.6f * Sqrt(Abs(Sin(u * PI)))), 0))
            .Coloured(White).Loose(vertex => vertex.Uv.Y * 0.3f);
        return (cloth.Coloured(White) + hem).Tinted(i % 2 == 0 ? colour : White).BothSides();
    });

    /// <summary>An oval looking glass with two streaks of light.</summary>
    public static Model Glass(float radiusX, float radiusY)
    {
        Model pane = Plate(Oval(radiusX, radiusY), 24).Coloured(White)
            .Shaded(vertex => Vector3.Lerp(Rgb(0xf6e6ff), Rgb(0xa8dcff), 0.5f + vertex.Position.Y / radiusY / 2));
        Model streak = Plate(Oval(radiusX * 0.05f, radiusY * 0.42f), 10).Coloured(White);
        return Model.Join(pane, streak.At(V(radiusX * 0.25f, radiusY * 0.25f, 0.004), roll: 30),
            streak.At(V(0, radiusY * 0.1f, 0.004), 0.7f, roll: 30))
            .Glowing();
    }

    /// <summary>A flat five-petalled flower, cheap enough to plant by the hundred.</summary>
    public static Model Blossom(uint colour, float radius) =>
        Plate(turn => Oval(radius, radius)(turn) * (0.55f + 0.45f * Sqrt(Abs(Sin(turn * 5 * PI)))), 20).Coloured(colour)
        + Plate(Oval(radius * 0.3f, radius * 0.3f), 6).Coloured(colour == Butter ? Coral : Butter).At(V(0, 0, 0.004));

    /// <summary>The soft shadow on the floor beneath a prop. It is the second material, whose opacity is the shade.</summary>
    public static Model Shadow(float radiusX, float radiusZ) =>
        Sheet(14, 3, (u, v) => Around(u, radiusX * Pow(v, 0.55f), 0.006f, radiusZ / radiusX)).InsideOut()
            .Shaded(vertex => new Vector3(Smooth(1, 0, vertex.Uv.Y))).InMaterial(1);

    public static Model BothSides(this Model model) => model + model.InsideOut();

    /// <summary>Turns every normal to the light, so that it is bright all over.</summary>
    public static Model Glowing(this Model model) => model.Map(vertex => vertex with { Normal = Vector3.UnitY });

    /// <summary>
    /// Lets the breeze move it, from 0 (not at all) to 1. Colour it first: props keep this where clothes keep their accent.
    /// </summary>
    public static Model Loose(this Model model, Func<Vertex, float> share) =>
        model.Map(vertex => vertex with { Accent = 2 - 2 * Saturate(share(vertex)) });

    /// <summary>So many copies in a circle, each facing outwards.</summary>
    public static Model InCircle(int count, float radius, float height, Func<int, Model> part) =>
        Model.Many(count, i => part(i).At(Around(i / (float)count, radius, height), yaw: i * 360f / count));

    /// <summary>So many copies along x, centred on a point.</summary>
    public static Model InRow(int count, float gap, Vector3 centre, Func<int, Model> part) =>
        Model.Many(count, i => part(i).At(centre + V((i - (count - 1) / 2f) * gap, 0, 0)));
}
