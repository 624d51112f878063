using System;
using System.Linq;
using Skyloom.Art.Recipes;
using Skyloom.Engine.Graphics;

namespace Skyloom.Art.Modelling;

/// <summary>Takes out the vertices that a model can spare.</summary>
public static class Simplifier
{
    /// <summary>The model with fewer triangles, off by about <paramref name="tolerance"/> metres at most.</summary>
    public static Model Simplify(Model model, float tolerance)
    {
        int[][] reduced = new MeshReducer(ShapeConverter.ToReducibleData(model)).Reduce(tolerance);
        var indices = new int[reduced.Sum(triangles => triangles.Length)];
        var renumbered = new int[model.Vertices.Count];
        Array.Fill(renumbered, -1);
        int kept = 0;
        foreach (int[] triangles in reduced)
        {
            foreach (int corner in triangles)
            {
                if (renumbered[corner] < 0)
                    renumbered[corner] = kept++;
            }
        }

        // Each array at its final length, since those that grow leave copies of a garment's size behind.
        var vertices = new Vertex[kept];
        int next = 0;
        foreach (int[] triangles in reduced)
        {
            foreach (int corner in triangles)
            {
                vertices[renumbered[corner]] = model.Vertices[corner];
                indices[next++] = renumbered[corner];
            }
        }
        return new Model(vertices, indices).WithMorphs([.. model.Morphs]);
    }
}
