using System;
using System.Numerics;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Modelling;

/// <summary>Roughly the distance in metres from a point to a surface: negative inside, positive outside.</summary>
public delegate float Field(Vector3 point);

/// <summary>Simple distance fields and the ways to combine them. A plain minimum is a union, a maximum an intersection.</summary>
public static class Fields
{
    /// <summary>A union whose crease is filled over about <paramref name="width"/>.</summary>
    public static float Blend(float a, float b, float width)
    {
        float overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - overlap * overlap * width / 4;
    }

    /// <summary>An intersection whose edge is rounded over about <paramref name="width"/>.</summary>
    public static float Trim(float a, float b, float width) => -Blend(-a, -b, width);

    public static float Orb(Vector3 point, Vector3 centre, float radius) => Vector3.Distance(point, centre) - radius;

    public static float Egg(Vector3 point, Vector3 centre, Vector3 radii)
    {
        Vector3 scaled = (point - centre) / radii;
        float length = scaled.Length();
        return length < 1e-6f ? -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z)) : length * (length - 1) / (scaled / radii).Length();
    }

    /// <summary>A capsule whose radius changes from one end to the other.</summary>
    public static float Limb(Vector3 point, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        float along = Saturate(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());
        return Vector3.Distance(point, Vector3.Lerp(from, to, along)) - Mix(fromRadius, toRadius, along);
    }

    public static float Block(Vector3 point, Vector3 centre, Vector3 halfSize, float rounding)
    {
        Vector3 beyond = Vector3.Abs(point - centre) - halfSize + new Vector3(rounding);
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - rounding;
    }

    /// <summary>The outward direction of a field at a point.</summary>
    public static Vector3 Normal(Field field, Vector3 point)
    {
        // Four samples on a tetrahedron do the work of six on the axes.
        const float step = 0.001f;
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        return Unit(a * field(point + a * step) + b * field(point + b * step) + c * field(point + c * step) + d * field(point + d * step));
    }

    /// <summary>Where a ray from <paramref name="start"/>, outside, meets the surface: for placing buttons, bows and pockets.</summary>
    public static Vector3 Land(Field field, Vector3 start, Vector3 direction)
    {
        for (int i = 0; i < 12; i++)
            start += direction * field(start);
        return start;
    }
}
