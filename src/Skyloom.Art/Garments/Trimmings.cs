using System.Numerics;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Garments;

/// <summary>Small ornaments, modelled at the origin and facing +z.</summary>
public static class Trimmings
{
    public const uint Gold = 0xffd24a, Steel = 0xdfe3f0, Ivory = 0xfffdf8, Charcoal = 0x3b3448, Greenery = 0x5cc878, Rosy = 0xff9db0;

    /// <summary>Multiplies a colour to give its lining or its shadow.</summary>
    public const uint Deeper = 0xd2c4d8;

    /// <summary>A bow 0.21 wide.</summary>
    public static Model Bow()
    {
        Model loop = Tube(t => V(t * 0.105, t * 0.016, 0), t => (0.012f + 0.052f * t) * Sqrt(Max(0, 1 - Pow(Abs(t), 7))), 8, 8, 0.5f)
            .Shaded(vertex => Vector3.Lerp(V(0.78, 0.68, 0.78), V(1, 1, 1), Smooth(0.01f, 0.07f, vertex.Position.X)));
        Model ribbon = Tube(t => V(t * 0.05, -t * 0.085, -0.004), t => 0.01f + 0.012f * t, 2, 6, 0.3f);
        return (loop + ribbon).Pair() + Ball(default, V(0.021, 0.024, 0.022), 9);
    }

    /// <summary>A flower 0.12 wide, with its heart in the trim colour.</summary>
    public static Model Flower() =>
        Model.Many(5, petal => Ball(V(0, 0.032, 0), V(0.021, 0.028, 0.01), 8).At(default, roll: petal * 72))
        + Ball(V(0, 0, 0.008), 0.016f, 8).Accent();

    /// <summary>A white daisy 0.1 wide.</summary>
    public static Model Daisy() =>
        Model.Many(7, petal => Ball(V(0, 0.029, 0), V(0.013, 0.022, 0.007), 6).At(default, roll: petal * 360f / 7)).Coloured(Ivory)
        + Ball(V(0, 0, 0.006), V(0.016, 0.016, 0.01), 8).Coloured(Gold);

    /// <summary>A plump heart 0.1 wide.</summary>
    public static Model Heart() => Cushion(turn => HeartOutline(turn) * 0.05f, 0.035f, 20);

    /// <summary>A plump star 0.1 wide.</summary>
    public static Model Star() => Cushion(turn => StarOutline(turn) * 0.05f, 0.035f, 30);

    public static Model Button(float radius) => Ball(default, V(radius, radius, radius * 0.55), 8);

    /// <summary>A petal, leaf or wing that grows from the origin along +y.</summary>
    public static Model Petal(float length, float width, float thickness)
    {
        (int along, int round) = length > 0.1f ? (20, 8) : (7, 6);
        float Radius(float t) => width / 2 * Sin(t * PI) * Mix(0.7f, 1.3f, t);
        return Tube(t => V(0, length * (1 - Cos(t * PI)) / 2, 0), Radius, along, round, thickness / width);
    }

    /// <summary>A scallop shell whose ribs fan out upwards from the origin.</summary>
    public static Model Scallop(float length) =>
        Model.Many(5, rib => Petal(length, length * 0.4f, 0.013f).At(default, roll: (rib - 2) * 21));

    /// <summary>A flower with petals in the trim colour and a white heart.</summary>
    public static Model Blossom() => Flower().Map(vertex => vertex with { Accent = 1 + vertex.Accent });

    /// <summary>Trades the main colour for the trim colour, and the other way round.</summary>
    public static Vertex Swapped(Vertex vertex) => vertex with { Accent = 1 - vertex.Accent };

    /// <summary>A heart that reaches about 1 from its middle.</summary>
    public static Vector2 HeartOutline(float turn)
    {
        float angle = turn * Tau;
        float height = 13 * Cos(angle) - 4.4f * Cos(2 * angle) - 1.6f * Cos(3 * angle) - 0.7f * Cos(4 * angle);
        return new Vector2(0.88f * Pow(Sin(angle), 3) + 0.12f * Sin(angle), height / 16 + 0.1f);
    }

    /// <summary>A star with soft points that reach 1 from its middle.</summary>
    public static Vector2 StarOutline(float turn)
    {
        float fromPoint = Acos(0.97f * Cos(turn * Tau * 5)) / PI;
        return new Vector2(Sin(turn * Tau), Cos(turn * Tau)) / Mix(0.92f, 1.7f, fromPoint);
    }
}
