/*
 * Converts colours between floats, bytes and hex digits. Hex text goes through TryParse to FromRgb
 * and FromBytes, which divide by 255; ToHex goes back through ToByte, which clamps, so channels
 * outside 0 to 1 survive arithmetic but not output.
 */
using System;
using System.Globalization;
using System.Numerics;

namespace Skyloom.Engine.Core;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour FromRgb(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour Lerp(Colour from, Colour to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t));
        return new Colour(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        // The hex style accepts neither a sign nor spaces, so the length check above really counts
        // digits.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Eight digits carry alpha in the lowest byte, so it is shifted out before the colour is
        // read: "#FF000080" gives red 1 and alpha 128 / 255, about 0.5.
        colour = digits.Length == 6 ? FromRgb(bits) : FromRgb(bits >> 8) with { A = (byte)bits / 255f };
        return true;
    }

    public static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The eight digits RRGGBBAA.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public override string ToString() => "#" + ToHex();
}
