using System;
using System.Numerics;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Fields;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Dolls;

/// <summary>The head, with the patches on it that show the eyes and the mouth, and the blend shapes that tell faces apart.</summary>
public static class Head
{
    /// <summary>The middle of the right eye, on the skin.</summary>
    public static readonly Vector3 Eye = V(0.093, 1.283, 0.172);

    /// <summary>The warm shadow that hair and chin cast on skin.</summary>
    public static readonly Vector3 Shadow = V(0.92, 0.76, 0.77);

    private static readonly Vector3 Nose = V(0, 1.236, 0.199), Mouth = V(0, 1.183, 0.175), Chin = V(0, 1.172, 0.118);
    private static readonly Vector3 Core = V(0, 1.3, 0.01);

    /// <summary>Each goes both ways: a heart-shaped face to a round one, wide eyes to almond ones, a small smile to a broad.</summary>
    public static Morph[] Morphs =>
    [
        new("RoundJaw", point =>
            Mirror(point, Near(point, V(0.15, 1.21, 0.07), 0.17f) * V(0.007, -0.002, 0.002))
            + Near(point, V(0, 1.11, 0.12), 0.1f) * V(0, 0.002, 0)),
        new("AlmondEyes", point =>
            Near(point, Eye, 0.14f) * V(0, (Eye.Y - point.Y) * 0.13f + (Abs(point.X) - Eye.X) * 0.07f, 0)),
        new("BroadSmile", point =>
            Near(point, Nose, 0.05f) * V(point.X * 0.3f, 0, 0) + Near(point, Mouth, 0.085f) * V(point.X * 0.16f, 0, 0)),
    ];

    public static float Field(Vector3 point)
    {
        float skull = Egg(point, Skeleton.Skull, new(0.218f, 0.212f, 0.203f));
        float cheeks = Egg(point, new(0, 1.25f, 0.03f), new(0.188f, 0.132f, 0.155f));
        float jaw = Limb(point, new(0, 1.205f, 0.126f), Chin, 0.05f, 0.042f);
        float nose = Limb(point, new(0, 1.264f, 0.174f), Nose, 0.01f, 0.0135f);
        return Blend(Blend(Blend(skull, cheeks, 0.04f), jaw, 0.045f), nose, 0.016f);
    }

    public static Model Build()
    {
        Model ear = Solids.Ball(default, V(0.031, 0.04, 0.018), 12)
            .Map(vertex => vertex with { Uv = default, Shade = Vector3.Lerp(Vector3.One, Shadow, Smooth(0.7f, 1, vertex.Normal.Z)) });
        Model patches = Model.Join(Patch(FaceAtlas.RightEye), Patch(FaceAtlas.LeftEye), Patch(FaceAtlas.Mouth));
        return Model.Join(Skin(), ear.At(V(0.208, 1.268, 0.005), yaw: 38, roll: -15).Pair(), patches.InMaterial(1)).Follow(Bone.Head);
    }

    // A globe shrunk onto the field, with its lines crowded towards the nose and its join at the back.
    private static Model Skin() => Solids.Loft(42, 40, (u, v) =>
    {
        float turn = u - 0.5f, down = v + 0.15f * Sin(v * PI) + 0.06f * Sin(v * Tau);
        return OnSkin(OnSphere(turn - 0.72f * Sin(turn * Tau) / Tau, down));
    }).Map(vertex =>
    {
        Vector3 point = vertex.Position;
        float across = (vertex.Uv.X < 0.5f ? -1 : 1) * (Abs(Unrolled(point).X) + Smooth(0.05f, -0.02f, point.Z) * 0.3f);
        float underHair = Smooth(1.36f, 1.47f, point.Y) * 0.55f, underChin = Smooth(-0.75f, -1, vertex.Normal.Y) * 0.6f;
        return Softened(vertex) with
        {
            Uv = FacePrints.UvOf(new Vector2(across, point.Y)),
            Shade = Vector3.Lerp(Vector3.One, Shadow, underHair + underChin),
        };
    });

    private static Model Patch(FacePatch patch) => Solids.Sheet(7, 6, (u, v) =>
    {
        Vector2 wanted = patch.Centre + new Vector2(0.5f - u, v - 0.5f) * patch.Size;
        Vector3 point = V(wanted.X, wanted.Y, 0.15);
        for (int i = 0; i < 6; i++)
        {
            point = OnSkin(Unit(point - Core));
            point += new Vector3(wanted - Unrolled(point), 0) * 0.8f;
        }
        return OnSkin(Unit(point - Core));
    }).InsideOut().Map(vertex => Softened(vertex) with { Uv = patch.UvOf(vertex.Uv) });

    private static Vector3 OnSkin(Vector3 direction) => Land(Field, Core + direction * 0.24f, -direction);

    // Half-way between a view from the front and a label round a jar, so that an eye keeps its shape in profile too.
    private static Vector2 Unrolled(Vector3 point) =>
        new(Mix(point.X, 0.19f * Atan2(point.X, point.Z + 0.02f), 0.4f), point.Y);

    // Normals bent towards the viewer keep shadows off the face.
    private static Vertex Softened(Vertex vertex) =>
        vertex with { Normal = Unit(Vector3.Lerp(vertex.Normal, V(0, 0.15, 1), 0.5f * Smooth(0, 0.15f, vertex.Position.Z))) };

    private static float Near(Vector3 point, Vector3 centre, float reach) =>
        Smooth(reach, reach * 0.3f, Vector3.Distance(Fold(point), centre));

    private static Vector3 Mirror(Vector3 point, Vector3 offset) => offset with { X = offset.X * Math.Clamp(point.X / 0.03f, -1, 1) };
}
