using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Skyloom.Engine.Graphics;

/// <summary>Turns what some bones move round a point, to pose a mesh for a picture without a skeleton.</summary>
public sealed record MeshBend(string[] Bones, Vector3 Pivot, Quaternion Rotation)
{
    /// <summary>A bent copy that is always drawn in full detail. The caller destroys it.</summary>
    public static Mesh Copy(Mesh mesh, IEnumerable<MeshBend> bends)
    {
        var data = mesh.Data with { Positions = [.. mesh.Data.Positions], Normals = [.. mesh.Data.Normals] };
        foreach (var bend in bends)
            bend.ApplyTo(data);
        return new StillMesh(data);
    }

    private void ApplyTo(MeshData data)
    {
        var turns = Array.ConvertAll(data.BoneNames, bone => Bones.Contains(bone) ? 1f : 0);
        for (var i = 0; i < data.Weights.Length; i++)
        {
            var weights = data.Weights[i];
            var turned = new Vector4(turns[weights.Bone0], turns[weights.Bone1], turns[weights.Bone2], turns[weights.Bone3]);
            var rotation = Quaternion.Lerp(Quaternion.Identity, Rotation, Vector4.Dot(turned, weights.Weights));
            data.Positions[i] = Pivot + Vector3.Transform(data.Positions[i] - Pivot, rotation);
            data.Normals[i] = Vector3.Transform(data.Normals[i], rotation);
        }
    }

    private sealed class StillMesh(MeshData data) : Mesh(data)
    {
        public override MeshLevel LevelWithin(float error) => Levels[0];
    }
}
