/*
 * Simplifies a mesh by collapsing edges, pricing each move by the quadric error it causes. The
 * constructor welds vertices into points and gives each point the planes of its triangles, which
 * Reduce needs before it can start. Reduce then sweeps the points with a growing allowance: Cost
 * prices a move, CanMove vets it, and Move rewrites _corners. State stays between calls, so one
 * instance gives ever coarser levels as the tolerance rises. The source mesh is only read, so the
 * results index its own vertices. The calls share scratch state, so an instance serves one thread
 * at a time.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Skyloom.Engine.Graphics;

/// <summary>
/// Takes out the vertices that a mesh can spare, by sliding each onto a neighbour. Vertices in one place form a point, and move
/// together, so seams stay shut. Its loops are compiled optimised at once: a garment's first build must be as quick as any other.
/// </summary>
public sealed class MeshReducer
{
    /// <summary>
    /// A cell is 1/20000 of a metre, or 0.05 mm, wide enough to absorb rounding noise between
    /// copies of a vertex.
    /// </summary>
    private const float WeldsPerMetre = 20000;

    private readonly MeshData _mesh;
    /// <summary>
    /// Triangle t keeps places 3t to 3t + 2 for good. A removed one is overwritten with -1, not
    /// closed up, because Reduce finds each sub-mesh by its original length.
    /// </summary>
    private readonly int[] _corners;
    /// <summary>
    /// Maps a vertex to its point, named by the first vertex found in the cell. Moves leave this
    /// alone and rewrite corners instead.
    /// </summary>
    private readonly int[] _pointOf;
    /// <summary>
    /// Indexed by point, and null where no triangle is left. The lists must name living triangles
    /// only, since CornerAt would index with -1 on a removed one.
    /// </summary>
    private readonly List<int>?[] _trianglesAt;
    private readonly Quadric[] _planesAt;
    private readonly bool[] _isOnEdge;
    private readonly List<(int From, int To)> _moves = [];

    public MeshReducer(MeshData mesh)
    {
        _mesh = mesh;
        _corners = [.. mesh.SubMeshes.SelectMany(triangles => triangles)];
        _pointOf = new int[mesh.Positions.Length];
        _trianglesAt = new List<int>?[mesh.Positions.Length];
        _planesAt = new Quadric[mesh.Positions.Length];
        _isOnEdge = new bool[mesh.Positions.Length];
        // Weld goes first, because GatherPlanes finds edges through the lists that it fills.
        Weld();
        GatherPlanes();
    }

    /// <summary>The sub-meshes with fewer triangles, off by about <paramref name="tolerance"/>. A later call goes on from there.</summary>
    public int[][] Reduce(float tolerance)
    {
        // Cheap moves first, so that the allowance is spent evenly.
        foreach (float share in (ReadOnlySpan<float>)[0.3f, 0.6f, 1, 1])
            Sweep(tolerance * share * tolerance * share);

        int[][] kept = new int[_mesh.SubMeshes.Length][];
        // With lists of 30 and 12 corners, the second starts at 30 however many triangles have
        // gone from the first.
        for (int subMesh = 0, start = 0; subMesh < kept.Length; start += _mesh.SubMeshes[subMesh++].Length)
            kept[subMesh] = KeptOf(_corners.AsSpan(start, _mesh.SubMeshes[subMesh].Length));
        return kept;
    }

    // Counted first, so that each list is made at its length.
    private static int[] KeptOf(ReadOnlySpan<int> corners)
    {
        // Removed corners come in threes, so what is left is still whole triangles in their old
        // winding.
        var kept = new int[corners.Length - corners.Count(-1)];
        int next = 0;
        foreach (int corner in corners)
        {
            if (corner >= 0)
                kept[next++] = corner;
        }
        return kept;
    }

    /// <summary>
    /// A vector too short to have a direction gives UnitY, where normalising zero would give NaN
    /// and spoil every later comparison.
    /// </summary>
    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() < 1e-24f ? Vector3.UnitY : Vector3.Normalize(vector);

    private Span<int> CornersOf(int triangle) => _corners.AsSpan(triangle * 3, 3);

    private Vector3 PositionOf(int vertex) => _mesh.Positions[vertex];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Weld()
    {
        var subMeshOf = new int[_pointOf.Length];
        foreach (var (subMesh, triangles) in _mesh.SubMeshes.Index())
        {
            foreach (int vertex in triangles)
                subMeshOf[vertex] = subMesh;
        }

        var points = new Dictionary<long, int>(_pointOf.Length);
        for (int i = 0; i < _pointOf.Length; i++)
        {
            Vector3 cell = Vector3.Round(PositionOf(i) * WeldsPerMetre);
            // The sub-mesh is part of the key, so that vertices of two materials in one place stay
            // separate points and the border between them counts as an edge.
            long key = (((long)cell.X * 1000003 + (long)cell.Y) * 1000003 + (long)cell.Z) * 7 + subMeshOf[i];
            _pointOf[i] = points.TryAdd(key, i) ? i : points[key];
        }

        for (int triangle = 0; triangle < _corners.Length / 3; triangle++)
        {
            Span<int> corners = CornersOf(triangle);
            int a = _pointOf[corners[0]], b = _pointOf[corners[1]], c = _pointOf[corners[2]];
            // Welding has flattened this triangle to a line or a dot. It must go before the lists
            // are filled.
            if (a == b || b == c || c == a)
            {
                corners.Fill(-1);
                continue;
            }
            foreach (int corner in corners)
                (_trianglesAt[_pointOf[corner]] ??= new List<int>(8)).Add(triangle);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherPlanes()
    {
        for (int triangle = 0; triangle < _corners.Length / 3; triangle++)
        {
            Span<int> corners = CornersOf(triangle);
            if (corners[0] < 0)
                continue;
            Vector3 area = AreaOf(PositionOf(corners[0]), PositionOf(corners[1]), PositionOf(corners[2])), normal = Unit(area);
            for (int i = 0; i < 3; i++)
            {
                int from = corners[i], to = corners[(i + 1) % 3];
                // The weight is the cross product's length, twice the triangle's area, so large
                // faces hold their plane harder than slivers.
                _planesAt[_pointOf[from]].AddPlane(normal, PositionOf(from), area.Length());
                if (!IsEdge(from, to))
                    continue;

                // A wall along a hem or a seam keeps its line.
                Vector3 along = PositionOf(to) - PositionOf(from), wall = Unit(Vector3.Cross(along, normal));
                foreach (int end in (ReadOnlySpan<int>)[_pointOf[from], _pointOf[to]])
                {
                    _planesAt[end].AddPlane(wall, PositionOf(from), 2 * along.LengthSquared());
                    _isOnEdge[end] = true;
                }
            }
        }
    }

    private static Vector3 AreaOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    /// <summary>
    /// Compares vertices, not points: where two sides of a seam have their own vertices, each side
    /// has one triangle here and counts as an edge, though the surface is closed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsEdge(int from, int to)
    {
        int sharing = 0;
        foreach (int triangle in _trianglesAt[_pointOf[from]]!)
        {
            int a = _corners[triangle * 3], b = _corners[triangle * 3 + 1], c = _corners[triangle * 3 + 2];
            if ((a == from || b == from || c == from) && (a == to || b == to || c == to))
                sharing++;
        }
        return sharing == 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sweep(float allowance)
    {
        for (int point = 0; point < _trianglesAt.Length; point++)
        {
            if (_trianglesAt[point] is not { } triangles)
                continue;
            int best = -1;
            // Starts at the allowance and falls with each accepted candidate, so Cost can give up
            // early on a neighbour that cannot win.
            float lowest = allowance;
            foreach (int triangle in triangles)
            {
                Span<int> corners = CornersOf(triangle);
                int own = CornerAt(corners, point);

                // Away from an edge, the next corner of each triangle already names every neighbour.
                for (int step = 1; step <= (_isOnEdge[point] ? 2 : 1); step++)
                {
                    int from = corners[own], to = corners[(own + step) % 3];
                    float cost = Cost(from, to, lowest);
                    // A point on an edge may slide only along an edge, or the hem would be pulled
                    // inwards. CanMove costs the most and is asked last.
                    if (cost < lowest && (!_isOnEdge[point] || IsEdge(from, to)) && CanMove(point, _pointOf[to]))
                        (best, lowest) = (_pointOf[to], cost);
                }
            }
            if (best >= 0)
                Move(point, best);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int CornerAt(Span<int> corners, int point) =>
        _pointOf[corners[0]] == point ? 0 : _pointOf[corners[1]] == point ? 1 : _pointOf[corners[2]] == point ? 2 : -1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Cost(int from, int to, float limit)
    {
        float distance = _planesAt[_pointOf[from]].MeanSquaredDistance(PositionOf(to));
        if (distance >= limit)
            return distance;

        // Joints need their vertices in order to bend, and painted shadows in order to stay in place.
        float bending = _mesh.Weights is [_, ..] weights ? weights[from].DifferenceFrom(weights[to]) : 0;
        Vector4 tint = _mesh.Colours is [_, ..] colours ? colours[from].ToVector() - colours[to].ToVector() : default;
        // The constant makes near neighbours cheaper on flat ground. Vertices 0.01 apart with no
        // bone in common add 0.0801 * 0.0001, about 8e-6, above the 4.9e-7 that a tolerance of
        // 0.0007 allows; with equal weights and colours they add only 1e-8.
        float change = 0.0001f + 0.08f * bending * bending + 0.02f * tint.LengthSquared() + 0.06f * tint.W * tint.W;
        return distance + change * Vector3.DistanceSquared(PositionOf(from), PositionOf(to));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CanMove(int point, int target)
    {
        PairVertices(point, target);
        foreach (int triangle in _trianglesAt[point]!)
        {
            Span<int> corners = CornersOf(triangle);
            // A triangle that already touches the target will vanish, so its new shape does not
            // matter.
            if (CornerAt(corners, target) >= 0)
                continue;
            int own = CornerAt(corners, point), partner = PartnerOf(corners[own]);
            // This vertex shares no triangle with the target, so there is no vertex on its side of
            // the seam to take its place.
            if (partner < 0)
                return false;
            Vector3 b = PositionOf(corners[(own + 1) % 3]), c = PositionOf(corners[(own + 2) % 3]);
            Vector3 before = AreaOf(PositionOf(point), b, c), after = AreaOf(PositionOf(target), b, c);
            // Refuses a triangle that would turn by more than about 66 degrees, whose cosine is
            // 0.4, or shrink to almost nothing.
            if (Vector3.Dot(Unit(before), Unit(after)) < 0.4f || after.LengthSquared() < 1e-16f)
                return false;
        }
        return true;
    }

    // On a seam a point has a vertex for each side, and each must go to the target's vertex on the same side.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PairVertices(int point, int target)
    {
        _moves.Clear();
        foreach (int triangle in _trianglesAt[point]!)
        {
            Span<int> corners = CornersOf(triangle);
            // If a triangle joins vertex 5 of the point to the target's 7, and another across the
            // seam joins 9 to 12, the pairs are (5, 7) and (9, 12).
            if (CornerAt(corners, target) is >= 0 and int other)
                _moves.Add((corners[CornerAt(corners, point)], corners[other]));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int PartnerOf(int vertex)
    {
        foreach ((int from, int to) in _moves)
        {
            if (from == vertex)
                return to;
        }
        return -1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Move(int point, int target)
    {
        // Paired again, because Sweep may have tried other targets since it chose this one.
        PairVertices(point, target);
        foreach (int triangle in _trianglesAt[point]!)
        {
            Span<int> corners = CornersOf(triangle);
            if (CornerAt(corners, target) < 0)
            {
                int own = CornerAt(corners, point);
                // A partner exists, since CanMove accepted this target and nothing has changed
                // since.
                corners[own] = PartnerOf(corners[own]);
                _trianglesAt[target]!.Add(triangle);
                continue;
            }
            foreach (int corner in corners)
            {
                // The point's own list is being walked, and changing it here would make the loop
                // throw. It is dropped whole below.
                if (_pointOf[corner] != point)
                    _trianglesAt[_pointOf[corner]]!.Remove(triangle);
            }
            corners.Fill(-1);
        }
        _trianglesAt[point] = null;
        // The target inherits the planes, so later moves are still measured against the surface as
        // it first was.
        _planesAt[target].Add(_planesAt[point]);
    }
}
