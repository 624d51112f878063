using System;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using Skyloom.Art.Puppetry;
using static System.MathF;
using static Skyloom.Art.Dolls.Scalp;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Hair;

/// <summary>What hair styles are made of. The main colour is that of the roots, and the trim colour that of the tips.</summary>
public static class Locks
{
    // A grey shadow would turn blond hair olive.
    private static readonly Vector3 Deep = V(0.96, 0.81, 0.78);

    /// <summary>A flattened lock that lies against the head and ends in a point.</summary>
    public static Model Lock(float width, params Vector3[] path) => Lock(width, Spline(path), path.Length * 4);

    /// <summary>A lock that keeps its width up to <paramref name="taper"/> of the way along.</summary>
    public static Model Lock(
        float width, Func<float, Vector3> path, int rings, float taper = 0.55f, float flat = 0.42f, Func<Vector3, Vector3>? outward = null)
    {
        outward ??= AwayFromHead;
        float tone = 0.972f + 0.028f * Jitter(path(0.7f).X * 50);
        float Radius(float along) =>
            width * Mix(0.35f, 1, Smooth(0, 0.3f, along)) * (1 - Pow(Saturate((along - taper) / (1 - taper)), 2.4f));
        return Solids.Tube(path, Radius, rings, 6, flat, outward).Map(vertex => vertex with
        {
            Normal = Unit(Vector3.Lerp(vertex.Normal, outward(vertex.Position), 0.3f)),
            Shade = tone * Vector3.Lerp(Deep, Vector3.One, Smooth(-0.1f, 1, Vector3.Dot(vertex.Normal, outward(vertex.Position)))),
            Accent = TipShare(vertex.Position),
        });
    }

    /// <summary>The dark under-layer that covers the scalp between locks.</summary>
    public static Model Cap() => Solids.Loft(28, 9, (turn, down) =>
    {
        float fromNose = Abs(IEEERemainder(turn * 360, 360));
        return On(turn * 360, Mix(90, Mix(40, -58, Smooth(25, 150, fromNose)), down), -0.002f);
    }).Shaded(_ => Deep * 0.94f);

    /// <summary>Hair combed from the hairline, and from a centre parting if there is one, to a tie on each side or one behind.</summary>
    public static Model Gathered(float azimuth, float elevation)
    {
        Vector3[] hairline = [On(180, -58), On(124, -46), On(98, -10), On(78, 6), On(42, 28), On(0, 40)];
        Vector3[] parting = azimuth == 180 ? [] : [On(0, 75), On(180, 70), On(180, 35), On(180, 0), On(180, -32), hairline[0]];
        Func<float, Vector3> edge = Spline([.. hairline, .. parting]);
        int ridges = parting.Length == 0 ? 9 : 16;
        float Ridge(float across) => Abs(Sin(across * PI * ridges));

        Model half = Solids.Sheet(ridges * 3, 14, (across, along) => Under(
            Vector3.Lerp(edge(across), On(azimuth, elevation), along * along * 0.4f + along * 0.6f),
            Smooth(0, 0.2f, along) * (0.016f + 0.006f * Ridge(across)) - 0.002f));
        Vertex sample = half.Vertices[half.Vertices.Count / 2];
        return (Vector3.Dot(sample.Normal, sample.Position - Skeleton.Skull) < 0 ? half.InsideOut() : half).Map(vertex => vertex with
        {
            Normal = Unit(vertex.Normal + 1.5f * Unit(vertex.Position - Skeleton.Skull)),
            Uv = vertex.Uv * new Vector2(ridges / 5f, 1),
            Shade = Vector3.Lerp(Deep, Vector3.One, Smooth(-0.05f, 0.12f, vertex.Uv.Y) * (0.55f + 0.45f * Ridge(vertex.Uv.X))),
        }).Pair();
    }

    /// <summary>A bundle of locks twisted round a spine, full in the middle and pointed at the end.</summary>
    public static Model Tail(float fullness, params Vector3[] spine)
    {
        Func<float, Vector3> centre = Spline(spine);
        return Model.Many(6, strand => Lock(fullness * 0.85f, along =>
        {
            float turn = strand * Tau / 6 + along * 1.6f, spread = fullness * Sin(PI * Saturate(along * 0.92f));
            Vector3 round = V(Cos(turn) * Smooth(0, 0.4f, along), Cos(turn) * Smooth(0.45f, 0.1f, along), Sin(turn));
            return centre(along * (1 - 0.08f * (strand % 3))) + round * spread;
        }, rings: 28, taper: 0.42f, flat: 0.9f, outward: _ => Vector3.UnitZ));
    }

    /// <summary>A plait of plump, alternately leaning lobes.</summary>
    public static Model Plait(Func<float, Vector3> path, int lobes, float width) => Model.Many(lobes, lobe =>
    {
        float along = lobe / (lobes - 1f), size = width * Mix(1, 0.68f, along), side = lobe % 2 * 2 - 1;
        Vector3 down = Unit(path(along + 0.01f) - path(along - 0.01f)), across = Unit(Vector3.Cross(down, Vector3.UnitZ)) * side;
        Vector3 from = path(along) + across * size * 0.75f - down * size, to = path(along) - across * size * 0.2f + down * size * 1.25f;
        return Solids.Tube(t => Vector3.Lerp(from, to, 0.5f - Cos(t * PI) / 2), t => size * 0.72f * Sin(t * PI), 6, 8, 1.2f).Map(vertex =>
            vertex with { Shade = Vector3.Lerp(Vector3.One, Deep, Smooth(0.45f, 1, vertex.Uv.Y)), Accent = TipShare(vertex.Position) });
    });

    /// <summary>One round curl, lit as part of the mass that it sits on, whose surface there faces <paramref name="outward"/>.</summary>
    public static Model Curl(Vector3 centre, Vector3 outward, float radius) => Solids
        .Loft(11, 4, (turn, down) => OnSphere(turn, down * 0.6f) * radius)
        .Welded()
        .Transformed(Matrix4x4.CreateFromQuaternion(TwoBones.Swing(Vector3.UnitY, outward)) * Matrix4x4.CreateTranslation(centre))
        .Map(vertex => vertex with
        {
            Normal = Unit(vertex.Normal + outward * 0.9f),
            Uv = new Vector2(0, -1),
            Shade = Vector3.Lerp(Deep * 0.92f, Vector3.One, Smooth(-0.1f, 0.7f, Vector3.Dot(vertex.Normal, outward))),
            Accent = Smooth(0.4f, 1, Vector3.Dot(vertex.Normal, outward)) * 0.7f,
        });

    /// <summary>The dark inside of a mass of curls.</summary>
    public static Model AsCore(this Model model) =>
        model.Welded().Map(vertex => vertex with { Uv = new Vector2(0, -1), Shade = Deep * 0.9f });

    /// <summary>One of so many directions spread evenly over a sphere, from the top down.</summary>
    public static Vector3 Scattered(int index, int count) => OnSphere(index * 0.381966f, Acos(1 - (2 * index + 1f) / count) / PI);

    /// <summary>A soft band round a bunch of hair.</summary>
    public static Model Tie(Vector3 centre, Vector3 direction, float radius, uint colour) =>
        Solids.Ring(default, radius, 0.012f + radius * 0.14f, along: 16).At(default, pitch: 90).Facing(centre, direction).Coloured(colour);

    /// <summary>Swings from one of the tail bones, the more the lower it hangs.</summary>
    public static Model Swinging(this Model model, Bone right, Bone left) => model.Bind(point =>
    {
        Bone tail = point.X < 0 ? left : right;
        float height = Skeleton.JointOf(tail).Y;
        return Between(Bone.Head, tail, Smooth(height + 0.04f, height - 0.2f, point.Y));
    });

    /// <summary>Binds the rest to the head, except that long ends stay on the shoulders, and lets the whole tuck under a hat.</summary>
    public static Model Finish(params Model[] parts) => Model.Join(parts)
        .Bind(point => Between(Bone.Head, Bone.Chest, Smooth(1.2f, 0.92f, point.Y) * 0.9f))
        .WithMorphs(new Morph(HairTuck.BlendShape, Tuck));

    private static Influence Between(Bone from, Bone to, float share) => share < 0.5f
        ? new Influence((byte)from, (byte)to, 0, new Vector3(1 - share, share, 0))
        : new Influence((byte)to, (byte)from, 0, new Vector3(share, 1 - share, 0));

    private static float TipShare(Vector3 point) => Smooth(1.45f, 0.95f, point.Y) * 0.97f;

    private static Vector3 AwayFromHead(Vector3 point) => Unit(point - Skeleton.Skull with { Y = Min(point.Y, Skeleton.Skull.Y) });
}
