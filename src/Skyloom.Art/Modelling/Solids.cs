using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Modelling;

/// <summary>Models made from formulas: sheets, lofts, balls, lathes, boxes and tubes.</summary>
public static class Solids
{
    /// <summary>A grid over u and v from 0 to 1, which are also its texture coordinates. Its outside is (along u) × (along v).</summary>
    public static Model Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        const float step = 0.002f;
        var vertices = new List<Vertex>((columns + 1) * (rows + 1));
        var indices = new List<int>(columns * rows * 6);
        for (int row = 0; row <= rows; row++)
        {
            // Normals are taken just inside the ends, where a ring may have shrunk to a point.
            float v = row / (float)rows, inside = Math.Clamp(v, 2 * step, 1 - 2 * step);
            for (int column = 0; column <= columns; column++)
            {
                float u = column / (float)columns;
                Vector3 alongU = point(u + step, inside) - point(u - step, inside);
                Vector3 alongV = point(u, inside + step) - point(u, inside - step);
                int here = vertices.Count, next = here + columns + 1;
                vertices.Add(new Vertex(point(u, v), Unit(Vector3.Cross(alongU, alongV)), new Vector2(u, v)));
                if (column < columns && row < rows)
                    indices.AddRange((ReadOnlySpan<int>)[here, here + 1, next, here + 1, next + 1, next]);
            }
        }
        return new Model(vertices, indices);
    }

    /// <summary>A sheet closed into rings: u runs round, v along. It faces away from the rings' centres.</summary>
    public static Model Loft(int round, int along, Func<float, float, Vector3> point)
    {
        Model sheet = Sheet(round, along, point);
        float outward = 0;
        for (int i = 0; i < sheet.Vertices.Count; i++)
        {
            int ring = i - i % (round + 1);
            Vector3 centre = (sheet.Vertices[ring].Position + sheet.Vertices[ring + round / 2].Position) / 2;
            outward += Vector3.Dot(sheet.Vertices[i].Normal, sheet.Vertices[i].Position - centre);
        }
        return outward < 0 ? sheet.InsideOut() : sheet;
    }

    /// <summary>A flat rectangle that faces +z, with a picture upright and unmirrored for someone who looks at it.</summary>
    public static Model Panel(Vector3 centre, float width, float height) =>
        Sheet(1, 1, (u, v) => centre + V((0.5f - u) * width, (v - 0.5f) * height, 0)).InsideOut();

    public static Model Ball(Vector3 centre, Vector3 radii, int round = 12) =>
        Loft(round, round * 2 / 3, (u, v) => centre + OnSphere(u, v) * radii);

    public static Model Ball(Vector3 centre, float radius, int round = 12) => Ball(centre, new Vector3(radius), round);

    /// <summary>A smooth outline turned round an upright axis.</summary>
    public static Model Lathe(Vector3 foot, int round, params (double Radius, double Height)[] outline)
    {
        Func<float, Vector3> curve = Spline([.. outline.Select(point => V(point.Radius, point.Height, 0))]);
        return Loft(round, (outline.Length - 1) * 3, (u, v) => foot + Around(u, Max(curve(v).X, 0), curve(v).Y));
    }

    /// <summary>An upright drum with flat ends and rounded edges.</summary>
    public static Model Drum(Vector3 centre, float radius, float height, float rounding, int round = 20)
    {
        (float Inset, float Slope)[] rings = [(radius, 0), (0, 0), (0, 45), (0, 90), (0, 90), (0, 135), (0, 180), (radius, 180)];
        return Sheet(round, rings.Length - 1, (u, v) => V(u, v, 0)).InsideOut().Map(vertex =>
        {
            int ring = (int)Round(vertex.Uv.Y * (rings.Length - 1));
            Vector3 normal = OnSphere(vertex.Uv.X, rings[ring].Slope / 180);
            float end = (ring < rings.Length / 2 ? 1 : -1) * (height / 2 - rounding);
            Vector3 core = Around(vertex.Uv.X, Max(radius - rounding - rings[ring].Inset, 0), end);
            return vertex with { Position = centre + core + normal * rounding, Normal = normal };
        });
    }

    /// <summary>A box with rounded edges; <paramref name="steps"/> is the number of facets in half of an edge's curve.</summary>
    public static Model Box(Vector3 centre, Vector3 halfSize, float rounding, int steps = 1)
    {
        rounding = Min(rounding, Min(halfSize.X, Min(halfSize.Y, halfSize.Z)));
        int cells = 2 * steps + 1;
        (float Side, float Lean) Across(float share)
        {
            int line = (int)Round(share * cells);
            return line <= steps ? (-1, -1 + line / (float)steps) : (1, 1 - (cells - line) / (float)steps);
        }

        Model grid = Sheet(cells, cells, (u, v) => V(u, v, 0));
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        return Model.Many(6, face => grid.Map(vertex =>
        {
            float sign = face < 3 ? 1 : -1;
            Vector3 outward = axes[face % 3] * sign, right = axes[(face + 1) % 3] * sign, up = axes[(face + 2) % 3];
            var (x, y) = (Across(vertex.Uv.X), Across(vertex.Uv.Y));
            Vector3 normal = Unit(outward + right * x.Lean + up * y.Lean);
            Vector3 corner = (outward + right * x.Side + up * y.Side) * (halfSize - new Vector3(rounding));
            return new Vertex(centre + corner + normal * rounding, normal);
        }));
    }

    /// <summary>A tube along a path. A <paramref name="flat"/> below 1 squashes it along <paramref name="up"/>, into a ribbon.</summary>
    public static Model Tube(
        Func<float, Vector3> path, Func<float, float> radius, int along = 16, int round = 6, float flat = 1,
        Func<Vector3, Vector3>? up = null)
    {
        // The loft asks for each ring many times over, and a path can be dear.
        var frames = new Dictionary<float, (Vector3 Centre, Vector3 Side, Vector3 Top)>();
        return Loft(round, along, (u, v) =>
        {
            if (!frames.TryGetValue(v, out var frame))
            {
                Vector3 centre = path(v), forward = Unit(path(v + 0.004f) - path(v - 0.004f));
                Vector3 side = Unit(Vector3.Cross(forward, up?.Invoke(centre) ?? V(0.01, 0.02, 1)));
                float size = Max(radius(v), 0.0004f);
                frames[v] = frame = (centre, side * size, Vector3.Cross(side, forward) * size * flat);
            }
            return frame.Centre + frame.Side * Sin(u * Tau) - frame.Top * Cos(u * Tau);
        });
    }

    public static Model Rod(Vector3 from, Vector3 to, float radius, int round = 8) =>
        Tube(along => Vector3.Lerp(from, to, along), _ => radius, 1, round);

    /// <summary>A level ring; <paramref name="depth"/> squeezes it from front to back.</summary>
    public static Model Ring(Vector3 centre, float radius, float thickness, float depth = 1, int along = 24, int round = 6) =>
        Tube(turn => centre + Around(turn, radius, 0, depth), _ => thickness, along, round, up: _ => Vector3.UnitY);

    /// <summary>A plump cushion that faces +z. Its outline (turn 0 to 1, in x and y) must be wholly visible from the origin.</summary>
    public static Model Cushion(Func<float, Vector2> outline, float thickness, int round = 24) =>
        Loft(round, 6, (u, v) => new Vector3(outline(u - Floor(u)) * Sin(v * PI), Cos(v * PI) * thickness / 2));
}
