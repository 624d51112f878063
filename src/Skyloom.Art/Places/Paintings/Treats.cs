/*
 * Draws sweets as extension methods on Easel. Each moves the easel to the foot of the treat for
 * the length of the call, so paths run upwards from 0 to about -100, and the easel is put back on
 * return.
 */
using System;
using Skyloom.Art.Painting;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>Sweet things, placed by their foot and about 100 high at a scale of 1.</summary>
public static class Treats
{
    public static void Cake(this Easel easel, float x, float y, float scale, uint icing)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        easel.Path("M-36,-42 H36 L27,0 H-27 Z", 0xf4c08e);
        easel.Path("M-21,-38 L-16,-3 M0,-38 V-3 M21,-38 L16,-3", Line(Cream, 4));
        easel.Path("M-34,-36 C-50,-40 -44,-60 -29,-60 C-32,-78 -12,-78 0,-88 C12,-78 32,-78 29,-60 C44,-60 50,-40 34,-36 Q0,-28 -34,-36 Z",
            Fade(-88, -32, Tone(Lighter(icing, 0.5f)), Tone(icing)));
        easel.Path("M-24,-47 l5,2 M-6,-44 l5,-3 M17,-46 l5,3 M-13,-65 l4,-3 M9,-63 l5,1", Line(White, 3));
        easel.Circle(0, -90, 9, Rose);
        easel.Circle(-3, -93, 2.5f, White);
    }

    /// <summary>
    /// The lean comes from x, so a row of lollipops varies, yet each leans the same way at every
    /// painting.
    /// </summary>
    public static void Lollipop(this Easel easel, float x, float y, float scale, uint colour)
    {
        using IDisposable moved = easel.Moved(x, y, scale, Jitter(x) * 7);
        easel.Line(0, 0, 0, -50, Line(0xfff4f8, 5));
        easel.Circle(0, -72, 28, colour);
        // Half circles of radius 4, 9, 14 and 19.5 join into a spiral that ends at x = -21, inside
        // the sweet's 28.
        easel.Path("M0,-72 a4,4 0 0 1 8,0 a9,9 0 0 1 -18,0 a14,14 0 0 1 28,0 a19.5,19.5 0 0 1 -39,0", Line(White, 4));
        // A pink sweet gets a mint bow, since a rose one would hardly stand out.
        easel.Stamp(Emblems.Ribbon, 0, -38, 24, colour == Pink ? Mint : Rose);
    }

    public static void CandyCane(this Easel easel, float x, float y, float scale)
    {
        using IDisposable moved = easel.Moved(x, y, scale, Jitter(x) * 8);
        // The hook bends to x = -32, so the cane reaches further left of its foot than right.
        easel.Path("M0,0 V-78 a16,16 0 0 0 -32,0 v6", Line(White, 11));
        easel.Path("M-3.5,-10 l7,-4 M-3.5,-28 l7,-4 M-3.5,-46 l7,-4 M-3.5,-64 l7,-4 M-6,-83 l7,-4 M-16,-90.5 v-7 M-27,-83 l-7,-3",
            Line(Rose, 4.5f));
    }
}
