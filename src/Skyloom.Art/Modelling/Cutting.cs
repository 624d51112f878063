/*
 * Cuts a model where a field changes sign and finishes the cut with a cord. Cut keeps the corners
 * with a negative field value, adds a vertex wherever a triangle's side crosses zero, and links
 * those vertices triangle by triangle; FollowEdges then chains the links into runs. Piping takes
 * such a run, respaces it with EvenlySpaced and sweeps a small ring of vertices round it. Region
 * cuts twice, with the field and its negative, and changes only the first piece before joining
 * both. Between makes the in-between vertices for cutting and respacing alike.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Modelling;

/// <summary>Scissors for models: exact cuts, panels in a second colour, and the piping that makes an edge look sewn.</summary>
public static class Cutting
{
    private const int PipingSides = 5;
    private const float PipingStep = 0.016f;

    /// <summary>Keeps the part where <paramref name="keep"/> is negative.</summary>
    public static Model Cut(this Model model, Field keep) => model.Cut(keep, out _);

    /// <summary>Keeps the part where <paramref name="keep"/> is negative, and gives the new edges as runs of vertices.</summary>
    public static Model Cut(this Model model, Field keep, out List<Vertex[]> edges)
    {
        // The field is asked once per vertex, and everything below works from these values.
        // Exactly zero counts as outside.
        float[] side = [.. model.Vertices.Select(vertex => keep(vertex.Position))];
        var vertices = new List<Vertex>(side.Length);
        var indices = new List<int>(model.Indices.Count);
        int[] kept = new int[side.Length];
        // Maps old vertex numbers to new ones. A dropped vertex gets the number of the next kept
        // one, so kept may be read only where side is negative: sides -1, 2, -3 give 0, 1, 1.
        for (int i = 0; i < side.Length; i++)
        {
            kept[i] = vertices.Count;
            if (side[i] < 0)
                vertices.Add(model.Vertices[i]);
        }

        // Keyed by (inside, outside) whichever way a triangle runs, so two triangles that share a
        // side also share its new vertex. Without that the links between triangles would not meet.
        var crossings = new Dictionary<(int, int), int>();
        int Crossing(int inside, int outside)
        {
            // The values have opposite signs, so the divisor is below zero: -0.01 inside and 0.03
            // outside give -0.01 / -0.04 = 0.25 of the way out.
            if (crossings.TryAdd((inside, outside), vertices.Count))
                vertices.Add(Between(model.Vertices[inside], model.Vertices[outside], side[inside] / (side[inside] - side[outside])));
            return crossings[(inside, outside)];
        }

        var nextOnEdge = new Dictionary<int, int>();
        var polygon = new List<int>();
        for (int first = 0; first < model.Indices.Count; first += 3)
        {
            polygon.Clear();
            int leaving = -1, entering = -1;
            // Walks the corners in order, so the polygon keeps the triangle's winding. One corner
            // inside gives three points, two give four, and three give the triangle unchanged.
            for (int corner = 0; corner < 3; corner++)
            {
                int from = model.Indices[first + corner], to = model.Indices[first + (corner + 1) % 3];
                if (side[from] < 0)
                    polygon.Add(kept[from]);
                if (side[from] < 0 && side[to] >= 0)
                    polygon.Add(leaving = Crossing(from, to));
                else if (side[from] >= 0 && side[to] < 0)
                    polygon.Add(entering = Crossing(to, from));
            }
            // Fans out from the first point: four points make two triangles, and an empty polygon
            // makes none.
            for (int corner = 2; corner < polygon.Count; corner++)
                indices.AddRange((ReadOnlySpan<int>)[polygon[0], polygon[corner - 1], polygon[corner]]);
            // A cut triangle is left once and entered once. Where it is entered, its neighbour is
            // left, provided both are wound alike, so the links run on from triangle to triangle.
            if (leaving >= 0)
                nextOnEdge[leaving] = entering;
        }

        edges = FollowEdges(nextOnEdge, vertices);
        return new Model(vertices, indices);
    }

    /// <summary>Changes only the region where <paramref name="inside"/> is negative, with a crisp border: a stripe, a yoke.</summary>
    public static Model Region(this Model model, Field inside, Func<Model, Model> change) =>
        change(model.Cut(inside)) + model.Cut(point => -inside(point));

    public static Model Piping(IEnumerable<Vertex[]> edges, float radius) => Model.Join(edges.Select(edge => Piping(edge, radius)));

    /// <summary>A cord in the trim colour along a closed edge.</summary>
    public static Model Piping(Vertex[] edge, float radius, float step = PipingStep)
    {
        // From here on the edge is treated as a ring, with the last point joined to the first.
        Vertex[] rings = EvenlySpaced(edge, step);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int ring = 0; ring < rings.Length; ring++)
        {
            int nextRing = (ring + 1) % rings.Length;
            Vector3 before = rings[(ring + rings.Length - 1) % rings.Length].Position, after = rings[nextRing].Position;
            // Moving each centre a fifth of the way to the midpoint of its neighbours softens
            // kinks in the cut.
            Vector3 centre = Vector3.Lerp(rings[ring].Position, (before + after) / 2, 0.2f), forward = Unit(after - before);
            // The frame is built from the surface normal, so up is that normal squared to the
            // cord's direction and the cord does not twist by itself.
            Vector3 side = Unit(Vector3.Cross(forward, rings[ring].Normal)), up = Vector3.Cross(side, forward);
            for (int i = 0; i < PipingSides; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / PipingSides);
                Vector3 normal = side * sin + up * cos;
                // Copying the bone shares makes the cord move with the surface that it trims.
                vertices.Add(new Vertex(centre + normal * radius, normal) { Accent = 1, Influence = rings[ring].Influence });
                int here = ring * PipingSides, there = nextRing * PipingSides, next = (i + 1) % PipingSides;
                // Both remainders close the tube: with i = 4 on ring 0, next is 0 and the
                // triangles are 4, 0, 9 and 0, 5, 9. Indices may point to a ring that is added
                // later.
                indices.AddRange((ReadOnlySpan<int>)[here + i, here + next, there + i, here + next, there + next, there + i]);
            }
        }
        return new Model(vertices, indices);
    }

    /// <summary>Points at equal distances round a closed edge: for piping, beads, frills and studs.</summary>
    public static Vertex[] EvenlySpaced(Vertex[] edge, float spacing = PipingStep)
    {
        float LengthAfter(int i) => Vector3.Distance(edge[i].Position, edge[(i + 1) % edge.Length].Position);

        float length = Enumerable.Range(0, edge.Length).Sum(LengthAfter);
        // At least 8 points, and a whole number of them, so the true distance differs from
        // spacing: a length of 0.5 at 0.016 gives 31 points about 0.0161 apart. The edge must not
        // be empty.
        var points = new Vertex[Math.Max(8, (int)(length / spacing))];
        float passed = 0;
        // Since wanted only grows, segment and passed carry over and the edge is walked once.
        for (int i = 0, segment = 0; i < points.Length; i++)
        {
            float wanted = length * i / points.Length;
            while (segment < edge.Length - 1 && passed + LengthAfter(segment) < wanted)
                passed += LengthAfter(segment++);
            // The floor avoids dividing by zero where neighbouring vertices coincide.
            float share = (wanted - passed) / MathF.Max(LengthAfter(segment), 1e-9f);
            points[i] = Between(edge[segment], edge[(segment + 1) % edge.Length], share);
        }
        return points;
    }

    private static List<Vertex[]> FollowEdges(Dictionary<int, int> next, List<Vertex> vertices)
    {
        var edges = new List<Vertex[]>();

        // An edge that crosses a loft's join is open there, and must be followed from its beginning.
        foreach (int start in next.Keys.Except(next.Values).Concat(next.Keys).ToArray())
        {
            var edge = new List<Vertex>();
            // Removing each link as it is followed ends a closed run when it returns to its start.
            // It also empties the dictionary, so starts that were already used give an empty run.
            for (int at = start; next.Remove(at, out int following); at = following)
                edge.Add(vertices[at]);
            // Runs of eight vertices or fewer are not reported, though the cut itself stays.
            if (edge.Count > 8)
                edges.Add([.. edge]);
        }
        return edges;
    }

    /// <summary>
    /// Whatever is not blended below, such as material and bones, comes whole from the nearer end,
    /// because indices have no meaningful average.
    /// </summary>
    private static Vertex Between(Vertex from, Vertex to, float share) => (share < 0.5f ? from : to) with
    {
        Position = Vector3.Lerp(from.Position, to.Position, share),
        Normal = Unit(Vector3.Lerp(from.Normal, to.Normal, share)),
        Uv = Vector2.Lerp(from.Uv, to.Uv, share),
        Shade = Vector3.Lerp(from.Shade, to.Shade, share),
        Accent = Mix(from.Accent, to.Accent, share),
    };
}
