using System.Numerics;
using Skyloom.Engine.Core;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Places;

/// <summary>The colours that all places share; meant for <c>using static</c>.</summary>
public static class Palette
{
    public const uint White = 0xffffff, Cream = 0xfff3dc, Gold = 0xffd27a, Wood = 0xe8b88c, Leaf = 0x80dc9e;
    public const uint Pink = 0xff94bd, Butter = 0xffd96e, Mint = 0x7fdccb, Lilac = 0xbda0f7, Sky = 0x8cc6ff;
    public const uint Rose = 0xf7639c, Blush = 0xffd3e4, Coral = 0xff9484, Plum = 0x66406e;

    /// <summary>The colour of shadows: grey ones would look dirty.</summary>
    public const uint Dusk = 0x84488c;

    private static readonly uint[] Sweets = [Pink, Butter, Mint, Lilac, Sky];

    /// <summary>Five colours in turn, for anything that comes in a row.</summary>
    public static uint Sweet(int index) => Sweets[(index % Sweets.Length + Sweets.Length) % Sweets.Length];

    public static uint Lighter(uint rgb, float share = 0.5f) => Pack(Vector3.Lerp(Rgb(rgb), Vector3.One, share));

    public static uint Darker(uint rgb, float share = 0.2f) => Pack(Vector3.Lerp(Rgb(rgb), Rgb(rgb) * Rgb(Dusk), share));

    public static uint ToRgb(this Colour colour) => Pack(V(colour.R, colour.G, colour.B));

    /// <summary>Repeatable points from 0 to 1, spread evenly but in no visible order.</summary>
    public static Vector2 Scatter(int index) =>
        new((index * 0.7548777f + 0.53f + 0.02f * Jitter(index)) % 1, (index * 0.5698403f + 0.53f + 0.02f * Jitter(index + 0.3f)) % 1);

    private static uint Pack(Vector3 rgb) => (uint)(rgb.X * 255) << 16 | (uint)(rgb.Y * 255) << 8 | (uint)(rgb.Z * 255);
}
