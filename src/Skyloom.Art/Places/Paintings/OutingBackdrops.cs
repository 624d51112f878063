/*
 * Paints five scenes onto an Easel that the caller hands in; nothing is returned or kept between
 * calls. Each public method works from back to front, sky first, so the order of statements
 * decides what hides what. Coordinates have x = 0 in the middle, and y grows downwards. Stage,
 * Snow and City hand larger pieces to private helpers, which move or clip the easel through a
 * disposable that ends with the helper, so the scene goes on in its own coordinates.
 */
using System;
using System.Linq;
using SkiaSharp;
using Skyloom.Art.Painting;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>Backdrops of places for a day or an evening out; see <see cref="Backdrops"/> for their measures.</summary>
internal static class OutingBackdrops
{
    public static void Beach(Easel easel)
    {
        easel.Graded(-210, 10, 0x84ccff, 0xbde8ff, 0xfff2e0);
        easel.Sun(104, -96, 25);
        easel.Cloud(-70, -120, 0.7f);
        easel.Cloud(230, -62, 0.9f);
        Canvases.Strew(6, -300, -150, 600, 90, (x, y, _) => easel.Gull(x, y, 0.8f));
        // The sea starts at -4 while the sky ends at 10, so the two overlap and no gap can show at
        // the horizon.
        easel.Graded(-4, 90, 0x5cbcf0, 0x7fe0ea, 0xc0f6ec);
        easel.Glints(36, -350, 0, 700, 46, 8);
        easel.Dinghy(100, 18, 0.5f, Rose);
        easel.Swell(56, 70, 5, White);
        easel.Swell(65, 70, 5, Fade(60, 110, Tone(0xf8d8a4), Tone(0xffedc4)), 8);
        Canvases.Strew(20, -340, 88, 680, 110, (x, y, i) =>
            easel.Stamp(i % 2 == 0 ? Emblems.Scallop : Motifs.Star, x, y, 15, i % 3 == 0 ? Coral : Sweet(i), i * 40));
        easel.Palm(-168, 102, 2.05f);
        easel.Palm(-250, 92, 1.4f, mirrored: true);
        easel.Palm(262, 106, 1.9f, mirrored: true);
        easel.Oval(112, 112, 22, 5, Fill(Dusk, 0.15f));
        easel.Circle(110, 92, 20, White);
        // Each panel runs down the ball's rim of radius 20 and back up a flatter arc of radius 26.
        // That arc bulges about 9.4 from the middle line, so a white strip nearly 19 wide stays
        // between the panels.
        easel.Path("M110,72 A20,20 0 0 0 110,112 A26,26 0 0 1 110,72 Z", Rose);
        easel.Path("M110,72 A20,20 0 0 1 110,112 A26,26 0 0 0 110,72 Z", Sky);
    }

    public static void Meadow(Easel easel)
    {
        easel.Graded(-210, 50, 0x94d6ff, 0xcdefff, 0xfffae0);
        easel.Sun(-108, -104, 22);
        Canvases.Strew(7, -330, -170, 660, 120, (x, y, i) => easel.Cloud(x + 40, y, 0.6f + i % 3 * 0.18f));
        easel.Hills(14, 230, 20, 0xbce8cc, 50);
        easel.Cottage(104, 16, 0.5f, Rose);
        easel.Hills(34, 180, 14, 0xaee8a4, -110);
        // Pickets of 8 stand 15 apart from -360 to 360. The fence must come before the hill at 62,
        // which hides its feet.
        for (int picket = -24; picket <= 24; picket++)
            easel.Rect(picket * 15, 34, 8, 34, White, 4);
        easel.Band(45, 49, White);
        easel.Hills(62, 250, 4, 0x92dc94);
        easel.Tree(-196, 84, 2, Pink);
        easel.Tree(226, 80, 1.75f, Leaf, Coral);
        // Flowers grow with y, as if nearer: 3.8 at y = 72 and 7 at y = 200. Index 2 of every five
        // would be Mint, so White takes its place against the green.
        Canvases.Strew(90, -360, 72, 720, 135, (x, y, i) => easel.Flower(x, y, 2 + y / 40, i % 5 == 2 ? White : Sweet(i)));
        // Even ones go left and odd ones right, at x = -88, 106, -124 and so on to 322, which
        // keeps the middle of the picture free.
        for (int i = 0; i < 14; i++)
            easel.TallFlower((i % 2 == 0 ? -1 : 1) * (88 + i * 18), 128 + i % 3 * 16, 0.6f + i % 4 * 0.08f, i % 5 == 2 ? White : Sweet(i));
        (float X, float Y)[] butterflies = [(-82, -22), (92, -62), (140, -22), (-128, 18)];
        foreach (var (index, butterfly) in butterflies.Index())
            easel.Flutterer(butterfly.X, butterfly.Y, 26, Sweet(index * 3));
    }

    public static void Stage(Easel easel)
    {
        easel.Graded(-210, 70, 0x4c3494, 0x8450c0, 0xd070c8);
        easel.Glints(70, -300, -190, 600, 240, 9);
        easel.Halo(0, -20, 170, Pink, 0.6f);
        easel.Stamp(Motifs.Star, 0, -14, 250, Fill(Butter, 0.3f));
        easel.Stamp(Motifs.Star, 0, -14, 250, Line(Butter, 2.2f));
        easel.Stamp(Motifs.Star, 0, -14, 205, Line(White, 1.2f, 0.8f));
        easel.Graded(66, 210, 0xb884dc, 0xf4b4e0);
        // Each board's x grows from 30 to 62 times its number, so the lines fan out as if they met
        // at (0, -69).
        for (int board = -12; board <= 12; board++)
            easel.Line(board * 30, 66, board * 62, 210, Line(White, 0.8f, 0.3f));
        for (int side = -1; side <= 1; side += 2)
        {
            easel.Path($"M{side * 150},-190 L{side * 50},112 H{side * -90} Z",
                Fade(-190, 120, Tone(side < 0 ? Sky : Butter, 0.6f), Tone(White, 0.08f)));
            easel.Rect(side * 132 - 23, 14, 46, 70, 0x4c3c84, 7);
            easel.Circle(side * 132, 60, 15, Line(Mint, 3.5f));
            easel.Circle(side * 132, 60, 6, Mint);
            easel.Circle(side * 132, 29, 7, Line(Pink, 3));
            // Curtain draws the right-hand side only; mirroring the easel gives the left one.
            using (easel.Moved(0, 0, mirrored: side < 0))
                Curtain(easel);
        }
        easel.Oval(0, 112, 92, 20, Fill(0xfff8e0, 0.65f, 4));
        easel.Band(-210, -168, 0xe8488c);
        for (int swag = -5; swag <= 5; swag++)
        {
            easel.Oval(swag * 72, -164, 42, 30, Fade(-170, -134, Tone(0xe8488c), Tone(0xff86b4)));
            easel.Stamp(Motifs.Star, swag * 72 + 36, -138, 16, Butter);
            easel.Halo(swag * 56, 146, 18, 0xfff6c0);
            easel.Circle(swag * 56, 146, 5.5f, White);
        }
    }

    public static void Snow(Easel easel)
    {
        easel.Graded(-210, 60, 0x8eb0f4, 0xc0d4ff, 0xffe4f2);
        for (int peak = -3; peak <= 3; peak++)
        {
            using IDisposable moved = easel.Moved(peak * 128 + 20, 50, 1 + Jitter(peak + 2) * 0.25f);
            easel.Path("M-110,0 L-10,-104 Q0,-112 10,-104 L110,0 Z", peak % 2 == 0 ? 0xb4bcf2u : 0xc6c6f6);
            // The snow repeats the summit curve of the peak above and ends on its slopes at y =
            // -66; change both paths together.
            easel.Path("M-46,-66 L-10,-104 Q0,-112 10,-104 L46,-66 L24,-72 L12,-56 L-4,-72 L-22,-58 L-30,-70 Z", White);
        }
        easel.Hills(42, 200, 12, 0xe2eaff, 70);
        easel.Cottage(-104, 52, 0.62f, Rose);
        easel.Hills(62, 260, 7, 0xf4f6ff, -60);
        easel.Oval(0, 116, 128, 30, Fade(86, 146, Tone(0xc4e6ff), Tone(0xe6f6ff)));
        easel.Path("M-96,118 l26,-14 M-80,124 l16,-9 M66,128 l26,-14", Line(White, 2.5f));
        // The further from the middle, the lower and larger the fir: x = -170 gives y = 87 and a
        // scale of 1.17, x = -310 gives 101 and 1.63.
        foreach (float x in new[] { -310f, -170, 200, 320, -232, 258 })
            easel.Fir(x, 70 + Abs(x) * 0.1f, 0.6f + Abs(x) / 300);
        Snowman(easel);
        Canvases.Strew(130, -360, -210, 720, 330, (x, y, i) => easel.Circle(x, y, 1.3f + i % 3 * 0.8f, White));
        // Three strokes, each about 100 long, cross at 60 degrees, since 43 and 25 are 50 times
        // the cosine and sine of 30 degrees.
        Canvases.Strew(12, -330, -180, 660, 150, (x, y, i) =>
            easel.Stamp("M0,-50 V50 M-43,-25 L43,25 M-43,25 L43,-25", x, y, 15, Line(White, 11), i * 20));
    }

    public static void City(Easel easel)
    {
        easel.Graded(-210, 60, 0x6c68cc, 0xc48ae0, 0xffb0c0, 0xffdcb0);
        easel.Glints(40, -350, -200, 700, 130, 8);
        easel.Stamp(Emblems.Crescent, 104, -108, 38, 0xfff4c0);
        for (int i = -7; i <= 7; i++)
            easel.Rect(i * 50 - 22, -34 + Jitter(i + 9) * 34, 44, 150, Fill(0xa888dc, 0.55f), 5);
        // The wheel goes between the two rows of houses, so that the front row hides the feet of
        // its stand.
        Wheel(easel);
        for (int i = -6; i <= 6; i++)
        {
            // Houses -3 to 0 cover x from -201 to 27, right before the wheel, whose rim reaches
            // down to y = 6. They are kept low so that it stays in view.
            float top = i is >= -3 and <= 0 ? 14 + Jitter(i) * 8 : -26 + Jitter(i * 3) * 24;
            easel.Rect(i * 58 - 27, top, 54, 120, Darker(Sweet(i), 0.22f), 6);
            // Three columns and six rows: the remainder gives the column and the whole-number
            // division the row, so pane 7 is in column 1 of row 2. Jitter decides from pane and
            // house which windows are dark, so the pattern is the same at each painting.
            for (int pane = 0; pane < 18; pane++)
                easel.Rect(i * 58 - 19 + pane % 3 * 14.5f, top + 10 + pane / 3 * 18, 9, 11,
                    Jitter(pane * pane + i) > -0.3f ? 0xfff2b0 : Fill(Plum, 0.25f), 2);
        }
        easel.Graded(70, 210, 0xd8b4e8, 0xffd8e4);
        using (easel.Between(70, 210))
            easel.Grid(44, 16, 0.5f, (x, y, _, _) => easel.Rect(x, y, 41, 13, Fill(White, 0.22f), 6));
        easel.Band(66, 72, 0xfff0f8);
        for (int lamp = -3; lamp <= 3; lamp += 2)
        {
            easel.Line(lamp * 92, 92, lamp * 92, 0, Line(Plum, 3.5f));
            easel.Halo(lamp * 92, -8, 32, 0xfff6c0);
            easel.Circle(lamp * 92, -8, 9.5f, 0xfffbe0);
        }
    }

    private static void Curtain(Easel easel)
    {
        using IDisposable inside = easel.Clipped("M150,-210 Q160,-40 226,10 Q196,60 196,104 H370 V-210 Z");
        // Folds are 27 wide but 26 apart, so that no seam shows. Together they span 146 to 381,
        // more than the clip's 150 to 370; a wider clip needs more folds.
        for (int fold = 0; fold < 9; fold++)
        {
            float left = 146 + fold * 26;
            easel.Rect(left, -210, 27, 320,
                Fade(new SKPoint(left, 0), new SKPoint(left + 26, 0), Tone(0xe8488c), Tone(0xff86b4), Tone(0xe8488c)));
        }
        easel.Path("M220,10 Q290,24 370,0", Line(Gold, 8));
    }

    /// <summary>
    /// The arms come first, so the body covers their inner ends. The scarf follows both balls,
    /// because it hides where they overlap between y = -52 and -43.
    /// </summary>
    private static void Snowman(Easel easel)
    {
        using IDisposable moved = easel.Moved(124, 92);
        easel.Path("M-20,-38 L-44,-56 M20,-38 L42,-52", Line(0xc79a86, 3));
        easel.Circle(0, -24, 28, Glow(-8, -34, 44, Tone(White), Tone(White), Tone(0xc8d4fa)));
        easel.Circle(0, -64, 21, Glow(-6, -70, 34, Tone(White), Tone(White), Tone(0xc8d4fa)));
        easel.Path("M-16,-47 Q0,-40 16,-47 M10,-44 l4,18", Line(Rose, 7));
        easel.Path("M-18,-76 Q0,-106 18,-76 Q0,-82 -18,-76 Z", Mint);
        easel.Circle(0, -93, 5, Rose);
        easel.Smile(0, -64, 0.52f);
        easel.Path("M0,-66 L-11,-62 L0,-61 Z", 0xff9d52);
    }

    private static void Wheel(Easel easel)
    {
        using IDisposable moved = easel.Moved(-122, -52);
        easel.Circle(0, 0, 58, Line(Cream, 2.5f));
        easel.Path("M-26,110 L0,0 L26,110", Line(Cream, 4));
        // Sine gives x and cosine y, so car 0 hangs at the bottom. Only the positions go round,
        // not the easel, which keeps the cars upright. Ten cars share five colours, so opposite
        // ones match.
        for (int car = 0; car < 10; car++)
        {
            (float x, float y) = (Sin(car * Tau / 10) * 58, Cos(car * Tau / 10) * 58);
            easel.Line(0, 0, x, y, Line(Cream, 1.2f));
            easel.Rect(x - 8, y - 3, 16, 15, Sweet(car), 6);
            easel.Rect(x - 5, y, 10, 5, Cream, 2);
        }
        easel.Stamp(Motifs.Heart, 0, 1, 22, Rose);
    }
}
