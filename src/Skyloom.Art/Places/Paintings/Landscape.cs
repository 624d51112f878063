/*
 * Draws sky, land, plants and small creatures as extension methods on Easel, shared by the other
 * paintings. Standing things open a Moved scope at their foot and draw in local coordinates, with
 * negative y upward; scopes inside it add to it until disposed. Hills rests on Swell, TallFlower
 * on Flower and Sun on Smile. Variety comes from Jitter of the position or from the index that
 * Strew passes, so moving a flower or gull can also change its lean.
 */
using System;
using System.Linq;
using Skyloom.Art.Painting;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>The outdoors, stroke by stroke. What stands is placed by its foot, and is about 100 high at a scale of 1.</summary>
public static class Landscape
{
    public static void Cloud(this Easel easel, float x, float y, float scale, uint colour = White)
    {
        const string outline = "M-38,14 A15,15 0 1 1 -32,-14 A23,23 0 0 1 10,-22 A17,17 0 0 1 35,-10 A13,13 0 1 1 42,14 Z";
        using (easel.Moved(x, y, scale))
            easel.Path(outline, Fade(-8, 16, Tone(colour), Tone(Darker(colour, 0.07f))));
    }

    public static void Sun(this Easel easel, float x, float y, float radius)
    {
        easel.Halo(x, y, radius * 2.8f, 0xfff8c8);
        for (int ray = 0; ray < 12; ray++)
            easel.Stamp(Emblems.Petal, x + Sin(ray * Tau / 12) * radius * 1.3f, y - Cos(ray * Tau / 12) * radius * 1.3f,
                radius * 0.5f, 0xffe07a, ray * 30);
        easel.Circle(x, y, radius, Fade(y - radius, y + radius, Tone(0xfff09a), Tone(0xffd25e)));
        easel.Smile(x, y, radius / 40);
    }

    /// <summary>A contented face, about 60 across.</summary>
    public static void Smile(this Easel easel, float x, float y, float scale)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        easel.Path("M-21,-1 q6,-9 12,0 M9,-1 q6,-9 12,0 M-7,9 q7,9 14,0", Line(Plum, 3));
        easel.Oval(-23, 9, 7, 4.5f, Fill(Rose, 0.45f));
        easel.Oval(23, 9, 7, 4.5f, Fill(Rose, 0.45f));
    }

    public static void Rainbow(this Easel easel, float x, float foot, float radius, float band)
    {
        uint[] colours = [0xff9db8, 0xffc08f, 0xffec94, 0xa5ecb4, 0x9ed4ff, 0xc7aefb];
        foreach (var (index, colour) in colours.Index())
        {
            // With radius 170 and band 9 the arcs measure 170, 161 and so on down to 125. The
            // radius must exceed five bands, or the innermost arc collapses.
            float reach = radius - index * band;
            // Lines slightly wider than the band overlap, so no sky shows between colours.
            easel.Path($"M{x - reach},{foot} a{reach},{reach} 0 0 1 {2 * reach},0", Line(colour, band * 1.06f));
        }
    }

    /// <summary>Everything below a wavy line. It repeats every two <paramref name="length"/>s.</summary>
    public static void Swell(this Easel easel, float y, float length, float height, Ink ink, float shift = 0)
    {
        // Enough waves to reach more than 900 past the shift on both sides. The length is a
        // divisor and must be above zero.
        int pairs = (int)(900 / length) + 2;
        // Each t mirrors the bend before it, so crests and troughs alternate without further
        // control points.
        string waves = string.Concat(Enumerable.Repeat($" t{length},0", 2 * pairs));
        // A curve rises only half as far as its control point, hence twice the height. The sign
        // depends on the number of pairs so that a crest always begins at the shift: length 100
        // gives 11 pairs and starts with a trough, length 200 gives 6 and starts with a crest.
        float firstBend = (pairs % 2 == 0 ? -2 : 2) * height;
        // Closing far below and to the left fills everything under the wave.
        easel.Path($"M{shift - pairs * length},{y} q{length / 2},{firstBend} {length},0{waves} V4000 H-4000 Z", ink);
    }

    public static void Hills(this Easel easel, float y, float length, float height, uint colour, float shift = 0) =>
        easel.Swell(y, length, height, Fade(y - height, y + height + 50, Tone(Lighter(colour, 0.25f)), Tone(colour)), shift);

    public static void Tree(this Easel easel, float x, float y, float scale, uint leaves, uint fruit = White)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        easel.Oval(0, 0, 26, 4, Fill(Dusk, 0.12f));
        easel.Path("M-7,0 Q-2,-20 -4,-50 H4 Q2,-20 7,0 Z", 0xd29f80);
        // The crown is painted over the trunk's upper end, and the fruit over the crown.
        easel.Path("M-22,-34 A19,19 0 0 1 -28,-70 A28,28 0 0 1 28,-70 A19,19 0 0 1 22,-34 Q0,-24 -22,-34 Z",
            Fade(-98, -30, Tone(Lighter(leaves, 0.35f)), Tone(leaves), Tone(Darker(leaves, 0.1f))));
        Canvases.Strew(8, -26, -82, 52, 44, (left, top, _) => easel.Circle(left, top, 2.8f, fruit));
    }

    public static void Fir(this Easel easel, float x, float y, float scale)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        easel.Rect(-4, -14, 8, 14, 0xc79a86);
        for (int tier = 0; tier < 3; tier++)
        {
            using IDisposable raised = easel.Moved(0, -10 - tier * 26, 1 - tier * 0.22f);
            easel.Path("M0,-54 Q14,-22 36,-4 Q0,8 -36,-4 Q-14,-22 0,-54 Z", 0x72c9bd);
            easel.Path("M0,-54 Q10,-31 25,-15 Q16,-8 9,-16 Q0,-6 -9,-16 Q-16,-8 -25,-15 Q-10,-31 0,-54 Z", White);
        }
    }

    public static void Palm(this Easel easel, float x, float y, float scale, bool mirrored = false)
    {
        using IDisposable moved = easel.Moved(x, y, scale, mirrored: mirrored);
        easel.Path("M-6,0 Q-4,-50 13,-86 L18,-84 Q5,-48 6,0 Z", Fade(-86, 0, Tone(0xd9a273), Tone(Wood)));
        for (int frond = 0; frond < 6; frond++)
        {
            using IDisposable turned = easel.Moved(15, -86, 1 - frond / 2 * 0.1f,
                (frond / 2 - 0.8f) * (frond % 2 == 0 ? -36 : 36), frond % 2 == 1);
            easel.Path("M0,0 Q24,-24 50,8 L41,3 L39,-2 L33,2 L28,-4 L24,1 Z", frond / 2 == 1 ? 0x84de9cu : 0x54c590);
        }
        easel.Path("M11,-81 h0.1 M19,-80 h0.1", Line(0xb07d5c, 8));
    }

    public static void Flower(this Easel easel, float x, float y, float radius, uint colour)
    {
        for (int petal = 0; petal < 5; petal++)
            easel.Circle(x + Sin(petal * Tau / 5) * radius * 0.58f, y - Cos(petal * Tau / 5) * radius * 0.58f, radius * 0.44f, colour);
        // A yellow flower gets a coral heart, as a yellow one would not show.
        easel.Circle(x, y, radius * 0.32f, colour == Butter ? Coral : Butter);
    }

    public static void TallFlower(this Easel easel, float x, float y, float scale, uint colour)
    {
        using IDisposable moved = easel.Moved(x, y, scale, Jitter(x) * 8);
        easel.Path("M0,0 Q4,-40 0,-76", Line(0x5fc48a, 4));
        easel.Path("M2,-18 Q8,-44 28,-42 Q26,-20 2,-18 M1,-28 Q-6,-50 -23,-48 Q-21,-30 1,-28", 0x6fd094);
        easel.Flower(0, -78, 24, colour);
    }

    public static void Flutterer(this Easel easel, float x, float y, float size, uint colour)
    {
        using IDisposable moved = easel.Moved(x, y, size / 100, Jitter(x) * 30);
        easel.Path("M0,0 C-30,-70 -80,-20 -22,4 C-58,36 -12,56 0,8 C12,56 58,36 22,4 C80,-20 30,-70 0,0 Z", colour);
        // The strokes are almost without length, so the spots get their size from the line width.
        easel.Path("M-28,-17 h0.1 M28,-17 h0.1", Line(White, 13));
        easel.Path("M0,-12 V22", Line(Plum, 7));
    }

    public static void Gull(this Easel easel, float x, float y, float scale)
    {
        using (easel.Moved(x, y, scale, Jitter(x) * 12))
            easel.Path("M-12,0 Q-5,-8 0,1 Q5,-8 12,0", Line(White, 2.2f));
    }

    public static void Glints(this Easel easel, int count, float left, float top, float width, float height, float size = 12) =>
        Canvases.Strew(count, left, top, width, height, (x, y, i) => easel.Stamp(Motifs.Glint, x, y, size * (0.5f + i % 3 * 0.3f), White));

    public static void Bubble(this Easel easel, float x, float y, float radius)
    {
        using IDisposable moved = easel.Moved(x, y, radius / 10);
        // Nearly clear in the middle and whitest at the rim, so what lies behind the bubble stays
        // visible.
        easel.Circle(0, 0, 10, Glow(0, 0, 10, Tone(White, 0.05f), Tone(Blush, 0.2f), Tone(White, 0.6f)));
        easel.Path("M-6.5,-2 Q-6,-6 -2,-6.8", Line(White, 1.4f));
    }
}
