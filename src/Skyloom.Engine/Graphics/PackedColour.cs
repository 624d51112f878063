using System;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>Packs a colour into the four bytes of a pixel or a vertex, red lowest.</summary>
public static class PackedColour
{
    public static uint Straight(Colour colour) => Pack(colour.R, colour.G, colour.B, colour.A);

    public static uint Premultiplied(Colour colour) => Pack(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);

    private static uint Pack(float red, float green, float blue, float alpha) =>
        ToByte(red) | ToByte(green) << 8 | ToByte(blue) << 16 | ToByte(alpha) << 24;

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
