using System.Collections.Generic;
using System.Linq;

namespace Skyloom.Engine.Graphics;

/// <summary>Triangle lists over a mesh's vertices that stray from its true surface by about <c>Error</c>.</summary>
public sealed record MeshLevel(float Error, int[][] SubMeshes)
{
    internal const float FirstError = 0.0007f;

    private const float Growth = 1.7f;
    private const int MostSteps = 6;
    private const int FewTriangles = 100;
    private const float WorthKeeping = 0.85f;

    public int TriangleCount => SubMeshes.Sum(triangles => triangles.Length) / 3;

    /// <summary>The mesh itself, then ever coarser levels of it.</summary>
    internal static MeshLevel[] Series(MeshData mesh)
    {
        List<MeshLevel> levels = [new(0, mesh.SubMeshes)];
        var reducer = new MeshReducer(mesh);
        for (var (step, error) = (0, FirstError); step < MostSteps && levels[^1].TriangleCount > FewTriangles; step++, error *= Growth)
        {
            var level = new MeshLevel(error, reducer.Reduce(error));
            if (level.TriangleCount < levels[^1].TriangleCount * WorthKeeping)
                levels.Add(level);
        }

        return [.. levels];
    }
}
