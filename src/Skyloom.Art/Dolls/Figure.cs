using System.Numerics;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Dolls.Skeleton;
using static Skyloom.Art.Modelling.Fields;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Dolls;

/// <summary>The builds that a doll can have. They share one skeleton, so every clip and hair style suits both.</summary>
public enum BodyType
{
    Slim,
    Round,
}

/// <summary>A body's skin as distance fields. Clothes are these fields inflated and cut, so one pattern fits every body.</summary>
public sealed class Figure
{
    /// <summary>The height at which tops end and bottoms begin.</summary>
    public const float WaistHeight = 0.83f;

    public const float CrotchHeight = 0.655f;

    public static readonly Figure Slim = new(BodyType.Slim), Round = new(BodyType.Round);

    private static readonly Vector3 ArmDirection = Unit(Wrist - Shoulder);

    private readonly BodyType _type;
    private readonly float _fullness;
    private readonly Vector3 _ribs, _belly, _hips, _calf, _thighTop;

    private Figure(BodyType type)
    {
        float fullness = type == BodyType.Round ? 1 : 0;
        (_type, _fullness) = (type, fullness);
        _ribs = Vector3.Lerp(V(0.092, 0.115, 0.07), V(0.104, 0.118, 0.082), fullness);
        _belly = Vector3.Lerp(V(0.06, 0.08, 0.05), V(0.1, 0.1, 0.086), fullness);
        _hips = Vector3.Lerp(V(0.104, 0.095, 0.076), V(0.124, 0.1, 0.092), fullness);
        _calf = Vector3.Lerp(V(0.04, 0.1, 0.042), V(0.048, 0.105, 0.05), fullness);
        _thighTop = Hip + V(0.008 * fullness, 0, 0);
        WaistRadii = new Vector2(Land(Torso, V(0.2, WaistHeight, 0), -Vector3.UnitX).X, Front(Torso, 0, WaistHeight).Z);
    }

    /// <summary>Half the waist's width and half its depth.</summary>
    public Vector2 WaistRadii { get; }

    public static Figure Of(BodyType type) => type == BodyType.Round ? Round : Slim;

    /// <summary>The distance from the shoulder down the arm: the elbow is at 0.175, the wrist at 0.335.</summary>
    public static float AlongArm(Vector3 point) => Vector3.Dot(Fold(point) - Shoulder, ArmDirection);

    /// <summary>The point on a field's front at the given place.</summary>
    public static Vector3 Front(Field field, float x, float y) => Land(field, V(x, y, 0.25), -Vector3.UnitZ);

    /// <summary>Keeps a slit open between the legs of something inflated, which would otherwise join them and tear in a stride.</summary>
    public static float Parted(float distance, Vector3 point, float halfGap = 0.002f) =>
        Trim(distance, Min(halfGap - Abs(point.X), CrotchHeight + halfGap - point.Y), 0.006f);

    public override string ToString() => _type.ToString();

    /// <summary>Hips to neck, with the shoulders.</summary>
    public float Torso(Vector3 point)
    {
        float trunk = Blend(Egg(point, new(0, 0.955f, 0.002f), _ribs), Egg(point, new(0, 0.745f, -0.004f), _hips), 0.075f);
        trunk = Blend(trunk, Egg(point, new(0, 0.83f, 0.002f), _belly), 0.02f);
        float shoulders = Limb(Fold(point), new(0, 1.03f, -0.004f), Shoulder, 0.036f, Mix(0.032f, 0.036f, _fullness));
        float neck = Limb(point, new(0, 1.03f, -0.008f), new(0, 1.18f, -0.004f), 0.034f, 0.032f) - 0.003f * _fullness;
        return Blend(Blend(trunk, shoulders, 0.03f), neck, 0.02f);
    }

    /// <summary>Both arms, down to the wrists.</summary>
    public float Arms(Vector3 point)
    {
        point = Fold(point);
        float elbow = Mix(0.027f, 0.033f, _fullness);
        return Min(
            Limb(point, Shoulder, Elbow, Mix(0.034f, 0.039f, _fullness), elbow),
            Limb(point, Elbow, Wrist, elbow, Mix(0.02f, 0.022f, _fullness)));
    }

    /// <summary>Both legs, down to the ankles.</summary>
    public float Legs(Vector3 point)
    {
        point = Fold(point);
        float knee = Mix(0.039f, 0.046f, _fullness);
        float thigh = Limb(point, _thighTop, Knee, Mix(0.057f, 0.068f, _fullness), knee);
        float shin = Limb(point, Knee, Ankle, knee, Mix(0.026f, 0.029f, _fullness));
        return Blend(Min(thigh, shin), Egg(point, new(0.073f, 0.29f, -0.005f), _calf), 0.012f);
    }

    /// <summary>Both legs with their feet, whose soles are 0.008 above the floor.</summary>
    public float LegsAndFeet(Vector3 point) =>
        Blend(Legs(point), Limb(Fold(point), new(0.078f, 0.042f, -0.005f), Toe, 0.032f, 0.028f), 0.03f);

    /// <summary>What a top covers.</summary>
    public float Upper(Vector3 point) => Blend(Torso(point), Arms(point), 0.012f);

    /// <summary>What trousers cover; inflate it, then part it.</summary>
    public float Lower(Vector3 point) => Blend(Torso(point), Legs(point), 0.02f);

    /// <summary>Everything but the head and the hands.</summary>
    public float Skin(Vector3 point) => point.Y switch
    {
        > 0.88f => Upper(point),
        < 0.56f => Parted(LegsAndFeet(point), point, 0.008f),
        _ => Parted(Blend(Upper(point), Legs(point), 0.02f), point, 0.008f),
    };
}
