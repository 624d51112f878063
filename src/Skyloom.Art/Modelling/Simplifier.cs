using System.Collections.Generic;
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
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var renumbered = new Dictionary<int, int>();
        foreach (int corner in new MeshReducer(ShapeConverter.ToMeshData(model)).Reduce(tolerance).SelectMany(triangles => triangles))
        {
            if (renumbered.TryAdd(corner, vertices.Count))
                vertices.Add(model.Vertices[corner]);
            indices.Add(renumbered[corner]);
        }
        return new Model(vertices, indices).WithMorphs([.. model.Morphs]);
    }
}
