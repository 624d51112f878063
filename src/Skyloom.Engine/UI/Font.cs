using System;
using System.Collections.Generic;
using System.Linq;
using SkiaSharp;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>A typeface that labels are set in.</summary>
public sealed class Font : Asset
{
    private const float MeasuringSize = 256;

    private static readonly PerRun<Font> BuiltIn = new(() => new Font());
    private static readonly Lazy<SKTypeface> BuiltInFace =
        new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream("OpenSans-Bold.ttf")));

    private readonly Dictionary<char, Glyph> _glyphs = [];

    /// <summary>Thickens the strokes by this share of the size.</summary>
    [Shorthand] public float Weight { get; set; }

    public static Font Default => BuiltIn.Value;

    /// <summary>Whether every character of the text has a glyph.</summary>
    public static bool CanShow(string text) => text.All(letter => char.IsControl(letter) || Default.GlyphOf(letter).Id != 0);

    internal static SKFont Sized(float pixels) =>
        new(BuiltInFace.Value, pixels) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal Glyph GlyphOf(char letter)
    {
        if (_glyphs.TryGetValue(letter, out var glyph))
            return glyph;

        using var font = Sized(MeasuringSize);
        var id = font.GetGlyph(letter);
        var advance = font.MeasureText([id], out var ink) / MeasuringSize;
        var bounds = new SKRect(ink.Left / MeasuringSize, ink.Top / MeasuringSize, ink.Right / MeasuringSize, ink.Bottom / MeasuringSize);
        return _glyphs[letter] = new Glyph(id, advance + Weight, bounds);
    }
}

/// <summary>A letter's shape and measures, as shares of the text size. The ink's y runs down from the baseline.</summary>
internal readonly record struct Glyph(ushort Id, float Advance, SKRect Ink);
