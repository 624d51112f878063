using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>Takes pictures of meshes by themselves, as they were modelled, on a clear ground: thumbnails, for one.</summary>
public static class MeshPicture
{
    private const float Margin = 1.08f;
    private const float Distance = 4;

    /// <summary>Fits the parts into the picture, seen from +z, or from so many degrees around and above that.</summary>
    public static Texture Take(
        IReadOnlyList<(Mesh Mesh, Material[] Materials)> parts, int width, int height, float yaw = 0, float pitch = 0)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(180 + yaw), float.DegreesToRadians(pitch), 0);
        Vector3 min = new(float.MaxValue), max = -min;
        foreach (var position in parts.SelectMany(part => part.Mesh.Data.Positions))
        {
            var seen = Vector3.Transform(position, Quaternion.Conjugate(rotation));
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        var (size, aspect) = (max - min, width / (float)height);
        var eye = Vector3.Transform((min + max) / 2 - Vector3.UnitZ * (size.Z / 2 + Distance), rotation);
        var halfHeight = MathF.Max(size.Y, size.X / aspect) / 2 * Margin;
        var lens = new Lens(eye, rotation, halfHeight, aspect, Distance / 2, size.Z + 2 * Distance, Orthographic: true);

        var target = new RenderTexture(width, height);
        var view = new View();
        view.Begin(target, new Rect(0, 0, width, height), lens, light: null);
        view.Background = Colour.Clear;
        foreach (var (mesh, materials) in parts)
            view.AddMesh(mesh, materials, Matrix4x4.Identity, pose: null);
        view.Sort();
        RenderSystem.Current.Device.Draw(view);
        return target.ReadAndDestroy();
    }
}
