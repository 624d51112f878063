using System;
using System.Linq;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Fields;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Garments;

/// <summary>Sews things onto a field of cloth. Points need only be near the cloth: they are drawn onto it.</summary>
public sealed class Needle(Field cloth)
{
    public Vector3 Front(double x, double y) => Figure.Front(cloth, (float)x, (float)y);

    public Vector3 Back(double x, double y) => Land(cloth, V(x, y, -0.25), Vector3.UnitZ);

    /// <summary>The nearest point of the cloth, or so far above it.</summary>
    public Vector3 Nearest(Vector3 point, float lift = 0)
    {
        for (int i = 0; i < 3; i++)
            point -= Normal(cloth, point) * (cloth(point) - lift);
        return point;
    }

    /// <summary>Fixes an ornament that faces +z: a button, a bow, a stud.</summary>
    public Model Pin(Model ornament, Vector3 point, float scale = 1, float lift = 0.003f) =>
        ornament.Facing(Nearest(point, lift), Normal(cloth, Nearest(point)), scale);

    /// <summary>A round cord through the points: a seam, a zip, a lace.</summary>
    public Model Cord(float radius, params Vector3[] points) => Strap(radius * 2, radius * 2, points);

    public Model Strap(float width, float thickness, params Vector3[] points)
    {
        Func<float, Vector3> path = Spline([.. points.Select(point => Nearest(point))]);
        return Tube(
            along => Nearest(path(along), thickness / 4), _ => width / 2, 4 * (points.Length - 1), 5, thickness / width, at =>
                Normal(cloth, at));
    }

    /// <summary>A piece laid on top and piped in the trim colour: a pocket, a collar, a lapel. Its corners are a little rounded.</summary>
    public Model Patch(float lift, float piping, params Vector3[] corners)
    {
        Vector3[] outline = Rounded(Rounded(corners, 0.2f), 0.25f);
        Vector3 middle = corners.Aggregate(Vector3.Add) / corners.Length;
        Model patch = Sheet(outline.Length, 3, (u, v) => V(u, v, 0)).Map(vertex =>
        {
            Vector3 corner = outline[(int)Round(vertex.Uv.X * outline.Length) % outline.Length];
            Vector3 point = Nearest(Vector3.Lerp(middle, corner, vertex.Uv.Y), lift);
            return new Vertex(point, Normal(cloth, point));
        });
        Vertex[] rim = [.. patch.Vertices.TakeLast(outline.Length)];
        Vector3 centre = patch.Vertices[0].Position;
        bool facesOut = Vector3.Dot(Vector3.Cross(rim[2].Position - centre, rim[0].Position - centre), patch.Vertices[0].Normal) > 0;
        return (facesOut ? patch : new Model(patch.Vertices, [.. patch.Indices.Reverse()])) + Cutting.Piping(rim, piping, 0.01f);
    }

    private static Vector3[] Rounded(Vector3[] corners, float share) =>
    [
        .. corners.Zip([.. corners.Skip(1), corners[0]])
            .SelectMany(side => new[] { Vector3.Lerp(side.First, side.Second, share), Vector3.Lerp(side.Second, side.First, share) }),
    ];
}
