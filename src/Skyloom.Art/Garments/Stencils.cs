/*
 * Draws the prints as small vector pictures, with y running downwards. Print opens a 192 by 192
 * picture, moves the origin to its middle and scales by 1.75, so a motif 100 across fills 175 and
 * leaves a margin of 8.5. Within that frame each method paints from back to front, and later
 * shapes hide the ends and joins of earlier ones, so the order of calls matters. Sticker, Face and
 * Petals are the shared pieces, and Moved is held in a using block so that its shift ends with the
 * block.
 */
using System;
using Skyloom.Art.Painting;

namespace Skyloom.Art.Garments;

/// <summary>The pictures that are printed on clothes. Each is drawn about its middle, 100 across.</summary>
public static class Stencils
{
    /// <summary>
    /// The path closes along y = 20, which gives the cloud its flat base.
    /// </summary>
    internal const string Cloud = "M-28,20 A16,16 0 0 1 -28,-12 A22,22 0 0 1 14,-16 A18,18 0 1 1 26,20 Z";

    private const uint White = 0xffffff, Plum = 0x4a2c50, Pink = 0xff6fa5, Blush = 0xffb0c8, Yellow = 0xffd23f, Red = 0xf0384f;
    private const uint Green = 0x45c98a, Blue = 0x58b6f5, Purple = 0xa67cf0;

    [Painting]
    public static Picture HeartStencil() => Print(easel =>
    {
        Sticker(easel, Motifs.Heart, Pink);
        easel.Stamp(Motifs.Glint, -16, -12, 24, White);
    });

    [Painting]
    public static Picture StarStencil() => Print(easel =>
    {
        Sticker(easel, Motifs.Star, Yellow);
        Face(easel, 0, 0, 0.6f);
    });

    [Painting]
    public static Picture BoltStencil() => Print(easel =>
    {
        Sticker(easel, "M14,-47 L-28,8 L-4,8 L-14,47 L28,-12 L4,-12 Z", Yellow);
        easel.Stamp(Motifs.Star, -32, -28, 24, Pink);
        easel.Stamp(Motifs.Star, 32, 26, 20, Blue);
    });

    [Painting]
    public static Picture RainbowStencil() => Print(easel =>
    {
        uint[] bands = [Pink, Yellow, Green, Blue];
        // Each arch starts 8 further in and has a radius 8 smaller: 42, 34, 26, 18. The line is
        // 8.5 wide, so neighbours overlap slightly and no gap shows. The clouds then cover the
        // feet of the arches.
        for (int band = 0; band < bands.Length; band++)
            easel.Path($"M{-42 + band * 8},16 a{42 - band * 8},{42 - band * 8} 0 0 1 {84 - band * 16},0", Ink.Line(bands[band], 8.5f));
        easel.Stamp(Cloud, -29, 20, 50, 0xcfe8ff);
        easel.Stamp(Cloud, 29, 20, 50, 0xcfe8ff);
    });

    [Painting]
    public static Picture KittenStencil() => Print(easel =>
    {
        Sticker(easel, "M-38,-38 L-14,-22 Q0,-26 14,-22 L38,-38 L40,-4 C52,48 -52,48 -40,-4 Z", White);
        easel.Path("M-33,-29 L-20,-20 L-34,-10 Z M33,-29 L20,-20 L34,-10 Z", Blush);
        // The whiskers start inside the head and run past its edge, so they have to be drawn after
        // it.
        easel.Path("M-30,8 L-48,4 M-30,15 L-47,18 M30,8 L48,4 M30,15 L47,18", Ink.Line(Plum, 2));
        Face(easel, 0, 4, 1);
    });

    [Painting]
    public static Picture TeddyStencil() => Print(easel =>
    {
        // The ears come before the head, which covers their lower parts.
        foreach (int side in new[] { -1, 1 })
        {
            easel.Circle(side * 29, -26, 16, 0xfff0d8);
            easel.Circle(side * 29, -26, 8, Blush);
        }
        easel.Oval(0, 4, 41, 35, 0xfff0d8);
        Face(easel, 0, 3, 1.1f);
        easel.Oval(0, 6, 5, 3.5f, Plum);
    });

    [Painting]
    public static Picture UnicornStencil() => Print(easel =>
    {
        Sticker(easel, "M-30,-26 L-14,-14 L14,-14 L30,-26 L33,4 C44,56 -44,56 -33,4 Z", White);
        easel.Path("M-8,-16 L0,-50 L8,-16 Z", Yellow);
        // The three curls are painted after the horn and hide its base.
        easel.Circle(-14, -12, 10, Pink);
        easel.Circle(14, -12, 10, Blue);
        easel.Circle(0, -9, 10, Green);
        Face(easel, 0, 15, 0.95f);
    });

    [Painting]
    public static Picture ButterflyStencil() => Print(easel =>
    {
        // One side is drawn twice, the second time mirrored. The body comes last and covers the
        // seam, as the wings start at x = 2 and it reaches 5 either way.
        foreach (bool mirrored in new[] { false, true })
        {
            using (easel.Moved(0, 0, mirrored: mirrored))
            {
                Sticker(easel, "M2,4 C40,-4 48,44 16,36 Q4,30 2,4 Z", Yellow);
                Sticker(easel, "M2,0 C14,-56 62,-36 40,-6 Q30,6 2,0 Z", Pink);
                easel.Circle(28, -17, 7, White);
                easel.Path("M0,-14 Q2,-30 10,-36", Ink.Line(Plum, 2.5f));
            }
        }
        easel.Oval(0, 4, 5, 22, Plum);
    });

    [Painting]
    public static Picture DaisyStencil() => Print(easel =>
    {
        // The petals reach from 11 to 47 out from the middle, and the yellow disc of radius 20
        // hides their inner ends.
        Petals(easel, 9, 29, 10, 18, White);
        easel.Circle(0, 0, 20, Yellow);
        Face(easel, 0, -2, 0.55f);
    });

    [Painting]
    public static Picture CherriesStencil() => Print(easel =>
    {
        // Both stalks are one line through the top at 8,-38; the leaf then covers that join and
        // the cherries cover the lower ends.
        easel.Path("M-22,14 Q-14,-22 8,-38 Q12,-10 22,16", Ink.Line(White, 5));
        Sticker(easel, "M8,-38 Q30,-50 42,-28 Q20,-20 8,-38 Z", Green);
        foreach (int side in new[] { -1, 1 })
        {
            easel.Circle(side * 22, 22, 22, White);
            easel.Circle(side * 22, 22, 18, Red);
            // The glint is shifted by -6 without regard to side, so both cherries are lit from the
            // left.
            easel.Circle(side * 22 - 6, 15, 4, White);
        }
    });

    [Painting]
    public static Picture LadybirdStencil() => Print(easel =>
    {
        easel.Circle(0, 6, 41, White);
        easel.Circle(0, -26, 18, Plum);
        easel.Circle(0, 8, 35, Red);
        easel.Line(0, -26, 0, 42, Ink.Line(Plum, 3));
        foreach (var (x, y) in new[] { (-17, -5), (17, -5), (-16, 20), (16, 20) })
            easel.Circle(x, y, 7, Plum);
    });

    [Painting]
    public static Picture GuitarStencil() => Print(easel =>
    {
        using (easel.Moved(0, 0, 1.05f, 40))
        {
            Sticker(easel, "M-3,-40 L-7,-54 L7,-54 L3,-40 L3,4 L-3,4 Z", Yellow);
            Sticker(easel, "M-16,-6 Q0,8 16,-6 Q22,6 15,18 C38,56 -38,56 -15,18 Q-22,6 -16,-6 Z", Pink);
            easel.Circle(0, 22, 7, Plum);
        }
        // Stamped outside the block, the star keeps clear of the guitar's tilt and scale.
        easel.Stamp(Motifs.Star, -28, -26, 26, Blue);
    });

    [Painting]
    public static Picture SevenStencil() =>
        Print(easel => Sticker(easel, "M-26,-38 L28,-38 L28,-22 L2,40 L-17,40 L8,-21 L-26,-21 Z", Yellow));

    [Painting]
    public static Picture CometStencil() => Print(easel =>
    {
        // The three tails start beneath the star, which is stamped over their upper ends.
        easel.Path("M-4,-8 L-42,22", Ink.Line(Pink, 9));
        easel.Path("M4,0 L-38,38", Ink.Line(Purple, 9));
        easel.Path("M12,8 L-20,42", Ink.Line(Blue, 9));
        easel.Stamp(Motifs.Star, 14, -14, 66, White, 15);
        Face(easel, 14, -14, 0.42f);
    });

    [Painting]
    public static Picture ShellStencil() => Print(easel =>
    {
        Sticker(easel, "M-14,40 L-12,28 L-42,0 Q-46,-22 -27,-23 Q-22,-40 -9,-33 Q0,-44 9,-33 Q22,-40 27,-23 Q46,-22 42,0 L12,28 L14,40 Z",
            0x8fe8dc);
        easel.Path("M-8,26 L-27,-20 M-3,24 L-9,-30 M3,24 L9,-30 M8,26 L27,-20", Ink.Line(White, 3));
    });

    /// <summary>
    /// Turns the easel about its origin for each petal and draws an oval straight above it, so the
    /// caller must first move the origin to the flower's middle. Nine petals stand 40 degrees
    /// apart; a count of zero draws nothing.
    /// </summary>
    internal static void Petals(Easel easel, int count, float distance, float halfWidth, float halfLength, Ink ink)
    {
        for (int petal = 0; petal < count; petal++)
        {
            using (easel.Moved(0, 0, turn: petal * 360f / count))
                easel.Oval(0, -distance, halfWidth, halfLength, ink);
        }
    }

    private static Picture Print(Action<Easel> paint) => new(192, 192, easel =>
    {
        using (easel.Moved(96, 96, 1.75f))
            paint(easel);
    });

    /// <summary>
    /// The white line is 7 wide and straddles the outline. The fill then covers its inner half,
    /// which leaves a border of 3.5; drawn the other way round, the line would eat into the colour.
    /// </summary>
    private static void Sticker(Easel easel, string outline, uint colour)
    {
        easel.Path(outline, Ink.Line(White, 7));
        easel.Path(outline, colour);
    }

    /// <summary>
    /// Draws eyes, cheeks and a smile about the given point. The scale applies to the thickness of
    /// the smile as well as to its size, on top of the scale from Print.
    /// </summary>
    private static void Face(Easel easel, float x, float y, float scale)
    {
        using (easel.Moved(x, y, scale))
        {
            foreach (int side in new[] { -1, 1 })
            {
                easel.Oval(side * 16, -2, 5, 6.5f, Plum);
                easel.Oval(side * 25, 10, 6.5f, 4, Ink.Fill(Pink, 0.6f));
            }
            easel.Path("M-7,10 Q0,19 7,10", Ink.Line(Plum, 3));
        }
    }
}
