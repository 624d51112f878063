/*
 * Paints one scene per public method, each matching the Action<Easel> that Backdrops picks for a
 * setting and uses for both the full backdrop and its thumbnail. The full one covers x ±360 and y
 * ±210, so scenes run well past the edges of the photo. Each scene is layered from back to front,
 * sky first, and moving a call can hide or uncover what its neighbours paint. Larger things mostly
 * stand to the sides, clear of the client in the middle.
 */
using System;
using System.Linq;
using Skyloom.Art.Painting;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>Backdrops of places that nobody has been to; see <see cref="Backdrops"/> for their measures.</summary>
internal static class DreamBackdrops
{
    public static void Rainbow(Easel easel)
    {
        easel.Graded(-210, 210, 0x9cd2ff, 0xcfe6ff, 0xffe2f0, 0xffd0e6);
        easel.Halo(0, 0, 190, White, 0.7f);
        easel.Sun(-196, -102, 26);
        easel.Rainbow(0, 50, 180, 12);
        easel.AirBalloon(225, -45, 0.7f, Lilac);
        easel.Cloud(150, -122, 0.55f);
        easel.Cloud(-290, -30, 0.9f);
        // Even numbers are stars and odd ones hearts. The turn stays between -20 and 19 degrees:
        // for i = 6 it is 42 % 40 - 20 = -18.
        Canvases.Strew(26, -350, -190, 700, 230, (x, y, i) =>
            easel.Stamp(i % 2 == 0 ? Motifs.Star : Motifs.Heart, x, y, 11, i % 2 == 0 ? Cream : White, i * 7 % 40 - 20));
        for (int i = -4; i <= 4; i++)
            easel.Cloud(i * 88, 74 + Jitter(i) * 6, 1.3f, 0xf4e6ff);
        for (int side = -1; side <= 1; side += 2)
        {
            easel.Cloud(side * 150, 50, 1.25f);
            easel.Smile(side * 150 - 4, 42, 0.62f);
        }
        easel.Graded(88, 210, 0xfff6fc, 0xffe8f4);
        // Circles 104 across stand 84 apart, so they overlap into one bumpy edge. They fade to
        // 0xfff2f9 at 130, the colour with which the band below begins, so the join does not show.
        for (int i = -4; i <= 4; i++)
            easel.Circle(i * 84, 122 + Jitter(i) * 5, 52, Fade(70, 130, Tone(White), Tone(0xfff2f9)));
        easel.Band(130, 210, Fade(130, 210, Tone(0xfff2f9), Tone(0xffe4f2)));
        for (int side = -1; side <= 1; side += 2)
            easel.Cloud(side * 215, 150, 1.7f);
    }

    public static void Castle(Easel easel)
    {
        // The sky stops at 70; the hills and the road have to cover the rest, as the picture's
        // ground is clear.
        easel.Graded(-210, 70, 0xa99cf2, 0xe0b8f4, 0xffcfdf, 0xffeccf);
        easel.Glints(44, -350, -200, 700, 170);
        easel.Stamp(Emblems.Crescent, -200, -104, 44, 0xfff4c0);
        easel.Cloud(215, -80, 0.9f, 0xffeaf4);
        easel.Cloud(-250, -30, 1, 0xffeaf4);
        easel.Hills(36, 190, 16, 0xcfc0f2, 40);
        easel.Palace(0, 58, 1.02f);
        easel.Hills(56, 260, 4, 0x9fe0b4, 130);
        easel.Path("M-26,54 H26 Q60,110 190,210 H-190 Q-60,110 -26,54 Z", 0xfff0e0);
        // Lies on the paler road and leaves a border that widens from 10 at the far end to 70 at
        // the near one, for depth.
        easel.Path("M-16,54 H16 Q40,110 120,210 H-120 Q-40,110 -16,54 Z", Fade(54, 210, Tone(0xffb4d0), Tone(Pink)));
        for (int side = -1; side <= 1; side += 2)
        {
            easel.Tree(side * 220, 84, 1.15f, Pink);
            easel.Tree(side * 310, 100, 1.3f, Lilac);
            // Flowers come nearer as they go outwards: from x 74, y 84 and scale 0.26 to x 194, y
            // 156 and scale 0.5. The first already stands outside the client's ±50.
            for (int i = 0; i < 5; i++)
                easel.TallFlower(side * (74 + i * 30), 84 + i * 18, 0.26f + i * 0.06f, i % 2 == 0 ? Rose : White);
        }
    }

    public static void Space(Easel easel)
    {
        easel.Graded(-210, 210, 0x3d3488, 0x6250b8, 0xb078d0);
        easel.Halo(-150, -40, 190, Pink, 0.35f);
        easel.Halo(130, -90, 170, Sky, 0.35f);
        easel.Halo(0, 0, 130, White, 0.3f);
        // Every fifth is a larger yellow star, 30 of the 150. The area reaches down to 90, and the
        // ground painted later hides those that fall behind it.
        Canvases.Strew(150, -360, -210, 720, 300, (x, y, i) =>
            easel.Stamp(i % 5 == 0 ? Motifs.Star : Motifs.Glint, x, y, i % 5 == 0 ? 11 : 5, i % 5 == 0 ? Butter : White, i * 9));
        Planet(easel, -122, -78, 34, Coral);
        Planet(easel, 240, 0, 22, Mint);
        Planet(easel, -255, 10, 16, Sky);
        easel.Path("M30,-136 Q70,-150 130,-170", Line(White, 3, 0.5f));
        easel.Stamp(Motifs.Star, 26, -134, 20, Butter);
        using (easel.Moved(112, -46, 0.95f, 28))
        {
            // Flame and fins come before the hull, which covers their roots. The whole rocket is
            // drawn upright and leans by the 28 degrees of the move.
            easel.Path("M-9,30 Q-12,52 0,68 Q12,52 9,30 Z", Butter);
            easel.Path("M-14,6 Q-32,20 -28,42 L0,26 L28,42 Q32,20 14,6 Z", Rose);
            easel.Path("M0,-52 Q30,-18 13,32 H-13 Q-30,-18 0,-52 Z", White);
            easel.Path("M0,-52 Q10,-41 14,-27 H-14 Q-10,-41 0,-52 Z", Rose);
            easel.Circle(0, -6, 11, Gold);
            easel.Circle(0, -6, 8, Sky);
        }
        // Only the top of this oval is in the picture: the horizon is at 60 in the middle and
        // falls to about 102 at x ±300, so craters start at 104.
        easel.Oval(0, 250, 480, 190, Fade(60, 210, Tone(0xf6ecff), Tone(0xcdb8f2)));
        Canvases.Strew(16, -300, 104, 600, 100, (x, y, i) =>
        {
            // The lighter oval is smaller and 2 lower, so both end at the same bottom edge and the
            // dark one shows as a rim 4 deep at the top.
            easel.Oval(x, y, 14 + i % 3 * 6, 5 + i % 3 * 2, 0xc6b0ec);
            easel.Oval(x, y + 2, 11 + i % 3 * 6, 3 + i % 3 * 2, 0xdac9f7);
        });
    }

    public static void Candy(Easel easel)
    {
        easel.Graded(-210, 70, 0xffb8d8, 0xffdde6, 0xfff4dc);
        // Size 1000 scales the wedge by 10, to a length of 500, enough to reach the upper corners
        // from (0, 40). Each spans about 15 of its 30 degrees, so rays and gaps are alike, and the
        // added 15 puts a gap straight up.
        for (int ray = 0; ray < 12; ray++)
            easel.Stamp("M0,0 L-6.5,-50 H6.5 Z", 0, 40, 1000, Fill(White, 0.22f), ray * 30 + 15);
        easel.Cloud(-190, -108, 0.9f, 0xd8f4ff);
        easel.Cloud(170, -120, 0.8f, 0xfff6c8);
        easel.Hills(26, 130, 24, 0xd2bcf8, 60);
        easel.Hills(48, 170, 12, 0xa8ead8, -40);
        easel.Swell(68, 40, 4, White);
        easel.Swell(78, 40, 4, Fade(70, 210, Tone(0xffd0e2), Tone(0xffb0ce)));
        // Every fifth sprinkle is white; the rounded ends come from the paint that Ink lends.
        Canvases.Strew(110, -360, 90, 720, 120, (x, y, i) =>
            easel.Line(x, y, x + 5, y + Jitter(i) * 3, Line(i % 5 == 0 ? White : Sweet(i), 2.6f)));
        for (int side = -1; side <= 1; side += 2)
        {
            easel.Lollipop(side * 112, 76, side < 0 ? 1.6f : 1.35f, side < 0 ? Mint : Lilac);
            easel.CandyCane(side * 200 + 16, 80, 1.3f);
            easel.Lollipop(side * 280, 90, 1.8f, side < 0 ? Butter : Sky);
            easel.Cake(side * 150, 116, 0.72f, side < 0 ? Pink : Butter);
            easel.Cake(side * 235, 142, 0.55f, side < 0 ? Sky : Mint);
        }
    }

    public static void Underwater(Easel easel)
    {
        easel.Graded(-210, 110, 0xa4f0f0, 0x5ccbea, 0x62a4e8);
        // Each beam widens from 24 to 72 and leans outwards, as its foot moves by 130 a step and
        // its top by 70. It has faded out at 80, before the shape ends at 90, so no lower edge
        // shows.
        for (int ray = -3; ray <= 3; ray++)
            easel.Path($"M{ray * 70 - 12},-210 h24 L{ray * 130 + 36},90 h-72 Z", Fade(-210, 80, Tone(White, 0.4f), Tone(White, 0)));
        easel.Hills(48, 120, 16, 0x7ea6ea, 30);
        for (int i = -9; i <= 9; i++)
        {
            // Plants grow with distance from the middle, from a scale of about 0.55 to 1.18 before
            // the jitter, which keeps them low behind the client.
            using (easel.Moved(i * 38 + Jitter(i) * 8, 84, 0.55f + Abs(i) * 0.07f + Jitter(i * 5) * 0.15f))
            {
                // Remainders of negative numbers are negative or zero in C#, so these tests
                // compare only with 0. Every third plant is a branching one, the rest are weeds.
                if (i % 3 == 0)
                    easel.Path("M0,0 V-76 M0,-22 Q-24,-24 -24,-56 M0,-34 Q22,-36 22,-66 M-22,-40 L-38,-48",
                        Line(i % 2 == 0 ? Pink : Coral, 11));
                else
                    easel.Path("M0,0 q-14,-20 0,-40 t0,-40 t0,-34", Line(i % 2 == 0 ? Mint : 0x8fe6b0, 9));
            }
        }
        easel.Hills(76, 170, 6, 0xffe4b4);
        Canvases.Strew(18, -340, 96, 680, 100, (x, y, i) =>
            easel.Stamp(i % 2 == 0 ? Emblems.Scallop : Motifs.Star, x, y, 19, Sweet(i), i * 40));
        (float X, float Y)[] shoal = [(-110, -84), (-160, -48), (-92, -14), (104, -98), (128, -36), (196, -72), (-240, -104), (270, -120)];
        // Even places are yellow; of the odd ones, only 3 divides by 3 and is coral, and 1, 5 and
        // 7 are pink.
        foreach (var (index, fish) in shoal.Index())
            Fish(easel, fish.X, fish.Y, index % 2 == 0 ? Butter : index % 3 == 0 ? Coral : Pink);
        Canvases.Strew(36, -350, -200, 700, 250, (x, y, i) => easel.Bubble(x, y, 3 + i % 4 * 2));
    }

    private static void Planet(Easel easel, float x, float y, float radius, uint colour)
    {
        using IDisposable moved = easel.Moved(x, y, radius / 40, -16);
        // Draws the whole ring, then the ball over it, then the front half of the ring again, so
        // that it seems to pass behind. All is drawn for a radius of 40 and scaled.
        easel.Oval(0, 8, 66, 16, Line(Butter, 6));
        // The light starts up and left of the centre. The far edge of the ball is about 61 from
        // there, so a radius of 62 brings the full colour just to that edge.
        easel.Circle(0, 0, 40, Glow(-14, -16, 62, Tone(Lighter(colour, 0.6f)), Tone(colour)));
        easel.Path("M-66,8 A66,16 0 0 0 66,8", Line(Butter, 6));
        easel.Smile(0, -8, 0.9f);
    }

    /// <summary>
    /// Drawn facing right and mirrored where x is above 0, so that fish on both sides look towards
    /// the middle.
    /// </summary>
    private static void Fish(Easel easel, float x, float y, uint colour)
    {
        using IDisposable moved = easel.Moved(x, y, 0.85f + Jitter(x) * 0.15f, Jitter(y) * 10, mirrored: x > 0);
        // Turned by -90 degrees, the heart points right: its tip goes under the body, and its
        // lobes make the tail.
        easel.Stamp(Motifs.Heart, -24, 0, 26, Lighter(colour, 0.3f), -90);
        easel.Oval(0, 0, 20, 15, colour);
        easel.Path("M-3,-12 Q-8,0 -3,12 M-12,-8 Q-15,0 -12,8", Line(White, 3, 0.8f));
        easel.Circle(10, -3, 3, Plum);
        easel.Circle(11, -4, 1, White);
        easel.Path("M11,5 q3,2 6,-1", Line(Plum, 1.2f));
    }
}
