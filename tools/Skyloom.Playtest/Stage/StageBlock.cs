/*
 * Builds a rounded box with its foot at the origin, in one piece or as two stacked halves. For a
 * jointed block, Build joins two results of Block into one mesh and then shares its indices and
 * vertices out between two submeshes and two bones.
 */
using System;
using System.Linq;
using System.Numerics;
using Skyloom.Art.Modelling;
using Skyloom.Art.Recipes;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace Skyloom.Playtest.Stage;

/// <summary>A block that stands on its origin. A jointed one has an upper half with a bone and a material of its own.</summary>
public sealed class StageBlock : Mesh
{
    [Serialized] private Vector3 _size;
    [Serialized] private bool _jointed;

    protected override MeshData Build()
    {
        var middle = Vector3.UnitY * _size.Y / 2;
        if (!_jointed)
            return ShapeConverter.ToMeshData(Block(middle, _size));

        // At a height of 2, the halves are 1 high, centred at 0.5 and 1.5, and meet at 1.
        var half = _size with { Y = _size.Y / 2 };
        Model lower = Block(middle / 2, half), upper = Block(middle * 1.5f, half);
        var data = ShapeConverter.ToMeshData(lower + upper);
        // Lower comes first in the sum, so its index count is where the upper half's indices
        // begin.
        var split = lower.Indices.Count();
        // Vertices above the middle follow Top, and its bind pose brings the middle to the origin,
        // so that the bone turns about the joint.
        return data with
        {
            SubMeshes = [data.SubMeshes[0][..split], data.SubMeshes[0][split..]],
            Weights = Array.ConvertAll(data.Positions, position => new BoneWeights(position.Y > middle.Y ? 1 : 0)),
            BoneNames = ["Base", "Top"],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-middle)],
        };
    }

    private static Model Block(Vector3 centre, Vector3 size) => Solids.Box(centre, size / 2, rounding: 0.05f);
}
