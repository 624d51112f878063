/*
 * Paints the town map and three round district badges. TownMap lays down land, water, road and
 * bridge in that order, then has Scenery set trees, houses and boats on top. The badges share
 * Badge, which paints sky and ground inside a round clip, runs the badge's own callback there and
 * then draws the rim. All positions are fixed numbers measured from the middle of the picture,
 * with y growing downwards.
 */
using System;
using System.Linq;
using SkiaSharp;
using Skyloom.Art.Painting;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>The town from above, and the round picture of each district that stands on it.</summary>
public static class TownMaps
{
    /// <summary>The road passes three clearings, for the districts: at (-340, 70), (0, -90) and (340, 80) from the middle.</summary>
    [Painting]
    public static Picture TownMap() => Canvases.Covering(SKRect.Create(-560, -315, 1120, 630), 1.3f, 1.3f, easel =>
    {
        const string shore = "M560,-110 C430,-120 470,0 400,90 S200,190 150,315 H560 Z";
        const string river = "M-200,-230 C-230,-130 -130,-90 -160,0 S-40,150 -90,315";
        // Each curve ends at a clearing, so a district that moves needs its end point changed
        // here. S mirrors the control point before it, which keeps the road smooth there.
        const string road = "M-560,130 C-460,150 -420,80 -340,70 S-130,-90 0,-90 S200,70 340,80";
        easel.Graded(-315, -180, 0x9cd6ff, 0xe6f6ff);
        easel.Sun(450, -262, 26);
        easel.Rainbow(-400, -200, 96, 7);
        Canvases.Strew(6, -480, -296, 860, 40, (x, y, _) => easel.Cloud(x, y + 10, 0.65f));
        easel.Hills(-226, 190, 16, 0xbce8cc, 40);
        easel.Palace(230, -212, 0.4f);
        easel.Hills(-204, 260, 9, 0xaee8a8, -80);
        Canvases.Strew(40, -560, -150, 1120, 460, (x, y, _) => easel.Oval(x, y, 52, 22, Fill(White, 0.13f)));
        Canvases.Strew(120, -560, -185, 1120, 500, (x, y, i) => easel.Flower(x, y, 4.5f, i % 3 == 0 ? Pink : White));
        // The bed is drawn 36 wide and the water 26, which leaves a bank of 5 on either side. The
        // clip cuts off the river above -176, where the pool lies.
        using (easel.Between(-176, 315))
        {
            easel.Path(river, Line(0xe4faf4, 36));
            easel.Path(river, Line(0x8fdcf4, 26));
        }
        easel.Oval(-202, -176, 62, 22, 0xe4faf4);
        easel.Oval(-202, -176, 57, 18, 0x8fdcf4);
        // This short stretch of water covers the pool's pale rim where the river flows out.
        easel.Line(-203, -170, -197, -152, Line(0x8fdcf4, 26));
        // Strokes lie half on either side of the path, and the sea, filled last, hides the inner
        // half. So 65 of the sand's 130 stay visible, with 8 of foam along the water.
        easel.Path(shore, Line(0xffecc0, 130));
        easel.Path(shore, Line(White, 16));
        easel.Path(shore, Glow(560, 315, 430, Tone(0x62c0f0), Tone(0x78d6f0), Tone(0xb0f0ec)));
        easel.Path(road, Line(White, 40));
        easel.Path(road, Line(0xffe2c8, 30));
        // The bridge is as wide as the road with its edges, 40, and its length of 68 spans the
        // river's 36. It has to follow both.
        using (easel.Moved(-160, -36, turn: -33))
        {
            easel.Rect(-34, -20, 68, 40, Wood, 4);
            easel.Path("M-22,-18 v36 M-11,-18 v36 M0,-18 v36 M11,-18 v36 M22,-18 v36", Line(Cream, 1.5f));
            easel.Path("M-36,-20 Q0,-32 36,-20 M-36,20 Q0,8 36,20", Line(Rose, 6));
        }
        Scenery(easel);
    });

    [Painting]
    public static Picture SalonBadge() => Badge(0xecdcf2, easel =>
    {
        easel.Cottage(-88, 54, 0.95f, Sky);
        easel.Cottage(88, 54, 0.95f, Butter);
        easel.Rect(-60, -44, 120, 102, Blush, 4);
        easel.Path("M-70,-38 L-48,-72 H48 L70,-38 Z", Lilac);
        // Filled and then outlined with the same path; the measures in both calls must agree.
        easel.Path(Canvases.Arched(32, 58, 32, 56), Mint);
        easel.Path(Canvases.Arched(32, 58, 32, 56), Line(White, 4));
        easel.Rect(-50, -6, 54, 52, Cream, 5);
        easel.Rect(-50, -6, 54, 52, Line(White, 4), 5);
        easel.Stamp(Emblems.Gown, -23, 23, 36, Lilac);
        easel.Awning(-66, -28, 132, 16, 7, Rose);
        Garland(easel);
        easel.Circle(0, -62, 26, White);
        easel.Stamp(Emblems.Gown, 0, -63, 36, Rose);
    });

    [Painting]
    public static Picture GardenBadge() => Badge(0x9ee2a4, easel =>
    {
        easel.Rainbow(0, 20, 92, 6);
        easel.Tree(-72, 52, 1.05f, Pink);
        easel.Tree(74, 52, 1, Leaf, Coral);
        easel.Oval(0, 70, 74, 22, 0xffeed8);
        easel.Rect(-48, 46, 96, 30, Lilac, 14);
        easel.Oval(0, 48, 47, 13, 0x9fe6f8);
        easel.Oval(0, 48, 47, 13, Line(White, 5));
        easel.Path("M-7,48 L-4,20 Q-26,16 -28,2 H28 Q26,16 4,20 L7,48 Z", Lilac);
        // T mirrors the last control point, so each jet rises, bends over and falls to (-38, 42)
        // or (38, 42), still inside the basin's water.
        easel.Path("M0,0 Q-4,-46 -22,-30 T-38,42 M0,0 Q4,-46 22,-30 T38,42", Line(0xd4f6ff, 4.5f));
        easel.Stamp(Motifs.Heart, 0, -12, 30, Gold);
        Garland(easel);
    });

    [Painting]
    public static Picture SeasideBadge() => Badge(0x6ecbf2, easel =>
    {
        easel.Sun(4, -66, 19);
        easel.Dinghy(-4, 46, 0.56f, Rose);
        // The swells come after the dinghy and pass in front of it. The white one starts 7 higher
        // than the sand, which leaves a line of foam.
        easel.Swell(58, 44, 4, White);
        easel.Swell(65, 44, 4, 0xffe9bc);
        easel.Beacon(60, 72, 1.3f);
        easel.Palm(-68, 78, 1.15f);
        easel.Stamp(Motifs.Star, -20, 90, 26, Coral, 15);
        easel.Stamp(Emblems.Scallop, 22, 92, 22, Lilac, -15);
    });

    /// <summary>
    /// The callback paints inside the clip, so it may run over the edge. The result is a changed
    /// copy of the picture, with KeepsItsSize turned off.
    /// </summary>
    private static Picture Badge(uint ground, Action<Easel> paint) =>
        Canvases.Covering(SKRect.Create(-128, -128, 256, 256), 1.5f, 1.5f, easel =>
    {
        // Two half circles, because a single arc cannot end where it starts.
        using (easel.Clipped("M-118,0 a118,118 0 1 1 236,0 a118,118 0 1 1 -236,0"))
        {
            easel.Graded(-128, 30, 0x94d2ff, 0xeaf8ff);
            easel.Cloud(-66, -62, 0.5f);
            easel.Cloud(72, -48, 0.42f);
            easel.Band(28, 128, ground);
            paint(easel);
        }
        // Drawn after the clip has ended: the rim covers radii 113.5 to 124.5, hiding the cut at
        // 118 and still fitting in the 128 available.
        easel.Circle(0, 0, 119, Line(White, 11));
    }) with { KeepsItsSize = false };

    private static void Garland(Easel easel)
    {
        // Heights of 97, 92 and 77 keep all five flowers about 97 from the middle, so they follow
        // the rim.
        for (int i = -2; i <= 2; i++)
            easel.Flower(i * 30, 97 - i * i * 5, 10, i % 2 == 0 ? Pink : White);
    }

    /// <summary>
    /// Nothing tests these points against road, river or clearings, so check a new one by eye.
    /// Cottages come after all the trees and cover them where they meet.
    /// </summary>
    private static void Scenery(Easel easel)
    {
        (float X, float Y)[] trees =
        [
            (-510, -140), (-440, -160), (-300, -150), (150, -150), (330, -150), (400, -160), (-520, 40), (200, -60), (40, 120), (-10, 160),
            (-200, 170), (-520, 260), (-450, 290), (-170, 280), (20, 280),
        ];
        (float X, float Y)[] cottages =
            [(-380, -100), (-470, -50), (-270, -70), (270, -90), (110, 110), (-380, 270), (-270, 260), (70, 215)];
        foreach (var (index, tree) in trees.Index())
            easel.Tree(tree.X, tree.Y, 0.58f + 0.08f * Jitter(index), index % 3 == 0 ? Pink : Leaf);
        foreach (var (index, cottage) in cottages.Index())
            easel.Cottage(cottage.X, cottage.Y, 0.6f, Sweet(index));
        Canvases.Strew(12, 300, 190, 240, 110, (x, y, _) => easel.Path($"M{x},{y} q6,7 12,0 q6,7 12,0", Line(White, 2.5f, 0.8f)));
        easel.Palm(205, 195, 0.6f);
        easel.Beacon(480, -118, 0.8f);
        easel.Dinghy(505, 90, 0.55f, Rose);
        easel.Dinghy(400, 275, 0.62f, Lilac);
        easel.AirBalloon(-110, -212, 0.72f, Rose);
    }
}
