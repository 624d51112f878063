/*
 * Holds private copies of a mesh's positions and normals, which Mix rewrites in place, while the
 * other arrays are shared with the source. Vertex order stays the same, so the source's levels fit
 * and are reduced only once for all copies.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyloom.Engine.Graphics;

/// <summary>One renderer's copy of a mesh with its blend shapes mixed in.</summary>
internal sealed class MorphedMesh(Mesh source)
    : Mesh(source.Data with { Positions = [.. source.Data.Positions], Normals = [.. source.Data.Normals] })
{
    private const float FullWeight = 100;

    public Mesh Source { get; } = source;

    public override IReadOnlyList<MeshLevel> Levels => Source.Levels;

    public override MeshLevel LevelWithin(float error) => Source.LevelWithin(error);

    public void Mix(ReadOnlySpan<float> weights)
    {
        // Starts from the source's shape each time, or weights would pile up from call to call.
        // Shapes beyond the end of the weights count as zero.
        var rest = Source.Data;
        rest.Positions.CopyTo(Data.Positions, 0);
        rest.Normals.CopyTo(Data.Normals, 0);
        for (var shape = 0; shape < Math.Min(weights.Length, rest.BlendShapes.Length); shape++)
        {
            if (weights[shape] == 0)
                continue;

            // A weight of 50 adds half of each delta.
            AddScaled(Data.Positions, rest.BlendShapes[shape].PositionDeltas, weights[shape] / FullWeight);
            AddScaled(Data.Normals, rest.BlendShapes[shape].NormalDeltas, weights[shape] / FullWeight);
        }

        Version++;
    }

    private static void AddScaled(Vector3[] values, Vector3[] deltas, float scale)
    {
        for (var i = 0; i < Math.Min(values.Length, deltas.Length); i++)
            values[i] += deltas[i] * scale;
    }
}
