/*
 * Paints the repeating ground strips, two shop floors and the repeating horizons. Ground, Shop and
 * Distance turn sizes from Surfaces into canvases at 100 painting units per surface unit, and the
 * public scenes supply the strokes. Ground and Distance mark their pictures as repeating, so
 * whatever touches the left or right edge must continue on the other. Scattered things on the
 * ground therefore go through Tiled, while lone features have to keep clear of the seam. Scenes
 * are built from the farthest or lowest layer to the nearest.
 */
using System;
using System.Linq;
using Skyloom.Art.Painting;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>What the districts are paved with, and what lies in their distance.</summary>
public static class Grounds
{
    /// <summary>
    /// Widths of one repeat of the ground and of the horizon, in painting units.
    /// </summary>
    private const float Tile = Surfaces.GroundTile * 100, Stretch = Surfaces.DistanceTile * 100;

    [Painting]
    public static Picture StreetGround() => Ground(easel =>
    {
        Lawn(easel);
        Paving(easel, -700, 345, 0xfdeef4, 0xf5e0f4);
        Hopscotch(easel);
    });

    [Painting]
    public static Picture GardenGround() => Ground(easel =>
    {
        Lawn(easel);
        Paving(easel, -290, 320, 0xffeed8, 0xffe0c4);
        Hopscotch(easel);
    });

    [Painting]
    public static Picture BeachGround() => Ground(easel =>
    {
        easel.Graded(-700, 900, 0xfadfae, 0xffefc8, 0xffe9bc);
        easel.Tiled(Tile, () =>
        {
            Canvases.Strew(260, 0, -340, Tile, 1200, (x, y, i) => easel.Oval(x, y, 3, 3, i % 2 == 0 ? 0xf6d49eu : 0xfffae6));
            Canvases.Strew(22, 0, -300, Tile, 1140, (x, y, i) =>
                easel.Stamp(i % 2 == 0 ? Emblems.Scallop : Motifs.Star, x, y, 22, Lighter(i % 3 == 0 ? Coral : Sweet(i), 0.25f), i * 50));
        });

        // A wandering trail whose odd steps are set 26 aside, like left and right feet: steps 0, 1
        // and 2 land near (400, 150), (422, 166) and (444, 127).
        for (int step = 0; step < 14; step++)
            easel.Oval(400 + step * 22, 150 - step * 24 + Sin(step * 0.5f) * 30 + step % 2 * 26, 8, 6, 0xf2cc96);
        easel.Stamp(Motifs.Heart, 480, 190, 120, Line(0xf2cc96, 5), -12);

        // The sea is painted upside down, so that it lies beyond its wavy edge.
        using (easel.Moved(0, -400, turn: 180))
        {
            // Under the half turn a local y lands at -400 - y, so the three edges lie at -378,
            // -400 and -418: damp sand, foam, then water. The waves repeat every 200, which must
            // divide Tile for the shore to join at the seam.
            easel.Swell(-22, 100, 9, 0xf4d6a6, 20);
            easel.Swell(0, 100, 12, White);
            easel.Swell(18, 100, 12, Fade(0, 300, Tone(0xb8f4ec), Tone(0x7fdcee), Tone(0x6ecbf2)), 10);
        }
        easel.Tiled(Tile, () =>
            Canvases.Strew(26, 0, -680, Tile, 220, (x, y, _) => easel.Path($"M{x},{y} q10,12 20,0 q10,12 20,0", Line(White, 3.5f, 0.7f))));
    });

    [Painting]
    public static Picture TerraceFloor() => Shop(easel =>
    {
        easel.Chequers(76, 0xfffcf2, 0xd8f2dc);
        // White discs all go down before the coloured ones. Neighbours overlap, and a single pass
        // would run white rims across finished petals. Radii 62 and 54 leave a rim of 8.
        for (int petal = 0; petal < 12; petal++)
            easel.Circle(-160 + Sin(petal * Tau / 12) * 165, 30 + Cos(petal * Tau / 12) * 140, 62, White);
        for (int petal = 0; petal < 12; petal++)
            easel.Circle(-160 + Sin(petal * Tau / 12) * 165, 30 + Cos(petal * Tau / 12) * 140, 54, petal % 2 == 0 ? 0xffc4dau : 0xffd6e4);
        easel.Rug(-160, 30, 160, 135, 0xffe08e, Motifs.Heart);
        easel.Smile(-160, 25, 2.4f);
        easel.Shade(-300, -230, 0.15f);
    });

    [Painting]
    public static Picture DeckFloor() => Shop(easel =>
    {
        easel.Boards(0xc6f4f0, 34);
        easel.Rug(-160, 35, 245, 160, 0xffb0a4, Emblems.Scallop);
        easel.Stamp(Emblems.Scallop, -160, 35, 170, Fill(White, 0.5f));
    });

    [Painting]
    public static Picture HillsDistance() => Distance(easel =>
    {
        easel.Rainbow(180, -30, 170, 9);
        easel.AirBalloon(-330, -125, 0.62f, Pink);
        easel.AirBalloon(560, -150, 0.45f, Lilac);
        // The three ridges repeat every 800, 400 and 320, twice their lengths. They join at the
        // seam only if Stretch is a multiple of 1600, which holds 2, 4 and 5 waves.
        easel.Hills(-72, 400, 22, 0xbfe8d4, 90);
        easel.Palace(-110, -68, 0.42f);
        easel.Hills(-48, 200, 14, 0xb4e9b4, -60);
        for (int i = 0; i < 8; i++)
            easel.Cottage(i * 196 - 700 + Jitter(i) * 30, -30, 0.42f, Sweet(i));
        easel.Hills(-22, 160, 8, 0xa4e4a8);
        for (int i = 0; i < 16; i++)
            easel.Tree(i * 98 - 740 + Jitter(i) * 16, -6 - i % 3 * 5, 0.52f + 0.1f * Jitter(i * 3), i % 3 == 0 ? Pink : Leaf);
    });

    [Painting]
    public static Picture SeaDistance() => Distance(easel =>
    {
        easel.Sun(170, -135, 30);
        easel.AirBalloon(-520, -130, 0.5f, Coral);
        foreach (float x in new[] { -330f, 560f })
        {
            easel.Oval(x, -56, 95, 26, 0xa4e4b8);
            easel.Palm(x - 26, -74, 0.5f, mirrored: true);
            easel.Palm(x + 10, -76, 0.62f);
        }
        // The sea is laid after the islands so that its horizon at -62 cuts off their lower parts;
        // the palms stand higher, at -74 and -76.
        easel.Graded(-62, 0, 0x62b6ee, 0x6ecbf2);
        easel.Glints(50, -780, -56, 1560, 50, 9);
        for (int i = 0; i < 4; i++)
            easel.Dinghy(i * 390 - 640, -40 + i % 2 * 12, 0.38f, Sweet(i * 3));
        Canvases.Strew(12, -760, -230, 1520, 130, (x, y, _) => easel.Gull(x, y, 1.1f));
    });

    /// <summary>A painting for <see cref="Surfaces.ShopFloorSheet"/>.</summary>
    public static Picture Shop(Action<Easel> paint) =>
        Canvases.Level(Surfaces.ShopLeft * 100, Surfaces.ShopBack * 100, Surfaces.ShopWidth * 100, Surfaces.ShopDepth * 100, 1.5f, paint);

    /// <summary>
    /// The canvas starts at x = 0, not at the middle, so strokes here use x from 0 to Tile.
    /// </summary>
    private static Picture Ground(Action<Easel> paint) =>
        Canvases.Level(0, Surfaces.GroundFar * 100, Tile, Surfaces.GroundDepth * 100, 1.2f, paint) with { Repeats = true };

    /// <summary>
    /// Lays sky and clouds before the scene's own strokes, so that hills and balloons pass in front
    /// of them.
    /// </summary>
    private static Picture Distance(Action<Easel> paint) => Canvases.Upright(Stretch, Surfaces.DistanceHeight * 100, 1.2f, easel =>
    {
        easel.Graded(-400, 0, 0x94d2ff, 0xb0e0ff, 0xdaf3ff, 0xfff4ec);
        Canvases.Strew(11, -730, -340, 1460, 230, (x, y, i) => easel.Cloud(x, y, 0.7f + i % 3 * 0.25f));
        paint(easel);
    }) with { Repeats = true };

    private static void Lawn(Easel easel)
    {
        easel.Flood(0xa4e4a8);
        easel.Tiled(Tile, () =>
        {
            Canvases.Strew(30, 0, -620, Tile, 1420, (x, y, _) => easel.Oval(x, y, 60, 42, 0xaee9ae));
            Canvases.Strew(130, 30, -670, Tile, 1530, (x, y, _) =>
                easel.Path($"M{x - 6},{y - 12} l4,12 l3,-18 l2,18 l5,-12", Line(0x84d496, 2.6f)));
            // The first test wins: flower 1 is yellow, but flower 15, which also leaves 1 over 7,
            // is pink because 3 divides it.
            Canvases.Strew(110, 0, -680, Tile, 1530, (x, y, i) => easel.Flower(x, y, 9, i % 3 == 0 ? Pink : i % 7 == 1 ? Butter : White));
        });
    }

    private static void Hopscotch(Easel easel)
    {
        (int Along, float Across)[] squares = [(0, 0), (1, 0), (2, -0.5f), (2, 0.5f), (3, 0), (4, -0.5f), (4, 0.5f), (5, 0)];
        foreach (var (index, square) in squares.Index())
        {
            using IDisposable moved = easel.Moved(430 + square.Along * 48, 150 + square.Across * 58);
            easel.Rect(-22, -27, 44, 54, Lighter(Sweet(index), 0.3f), 8);
            // The stroke adds 2 on either side, so a 44 by 54 square fills its 48 by 58 step and
            // neighbouring outlines meet.
            easel.Rect(-22, -27, 44, 54, Line(White, 4), 8);
            easel.Stamp(index % 2 == 0 ? Motifs.Star : Motifs.Heart, 0, 0, 28, White);
        }
    }

    private static void Paving(Easel easel, float far, float near, uint light, uint dark)
    {
        const int stones = 16;
        // Falls on the lawn just in front of the paving, as if the stones stood proud of it.
        easel.Shade(near, near + 40, 0.2f);
        using (easel.Between(far, near))
        {
            // This darker ground shows through the gaps between stones as the joints.
            easel.Flood(Darker(dark, 0.07f));
            easel.Grid(Tile / stones, 42, 0.5f, (x, y, column, row) =>
            {
                // Wrapping the column gives stones on both sides of the seam the same number:
                // column 16 counts as 0 and -1 as 15. Columns below -16 would not wrap properly.
                int stone = (column + stones) % stones * 7 + row * row * 3;
                // Numbers divisible by 11 get a sweet colour, such as column 3, row 2: 21 + 12 =
                // 33.
                uint colour = stone % 11 == 0 ? Lighter(Sweet(stone), 0.65f) : Jitter(stone) > 0 ? light : dark;
                easel.Rect(x + 1.5f, y + 2, Tile / stones - 3, 38, colour, 12);
            });
        }
        // The kerbs wait until the clip has ended, since the far one lies outside it. The near one
        // covers the cut edge of the last row.
        easel.Band(far - 16, far, 0xfffafa);
        easel.Band(near - 16, near, 0xfffafa);
    }
}
