/*
 * Draws buildings and craft as extension methods on Easel, for use in distant scenes and shop
 * windows. Apart from Awning, a method opens a Moved scope that puts the origin at the given
 * point, draws in fixed local coordinates with negative y upward, and lets the scope end with the
 * method. Palace is put together from Turret. Strokes run from back to front, so their order
 * decides what hides what.
 */
using System;
using SkiaSharp;
using Skyloom.Art.Painting;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>What people have built or launched, as seen from afar. Each is placed by its foot.</summary>
public static class Landmarks
{
    public static void Cottage(this Easel easel, float x, float y, float scale, uint colour)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        easel.Oval(0, 0, 48, 6, Fill(Dusk, 0.12f));
        // The chimney goes first so that the wall and the thick roof line cover its lower end.
        easel.Rect(16, -96, 11, 30, Darker(colour, 0.15f), 2);
        easel.Path("M-35,0 V-56 L0,-88 L35,-56 V0 Z", Lighter(colour, 0.65f));
        easel.Path("M-41,-54 L0,-91 L41,-54", Line(colour, 12));
        easel.Path(Canvases.Arched(-14, 0, 20, 36), colour);
        easel.Rect(6, -38, 20, 20, 0xb5e2ff, 3);
        easel.Path("M6,-38 h20 v20 h-20 Z M16,-38 v20 M6,-28 h20", Line(White, 2.5f));
        easel.Stamp(Motifs.Heart, 0, -59, 18, colour);
    }

    public static void Turret(this Easel easel, float x, float y, float width, float height, uint roof)
    {
        using IDisposable moved = easel.Moved(x, y - height, width / 40);
        // Undoes the scale for the height: a turret 46 wide and 128 high has scale 1.15 and a
        // local wall of about 111.3, which comes out at 128 again.
        easel.Rect(-20, 0, 40, height * 40 / width,
            Fade(new SKPoint(-20, 0), new SKPoint(20, 0), Tone(White), Tone(0xfff0f8), Tone(0xecd6f4)));
        easel.Path("M0,-52 V-74", Line(Gold, 2));
        easel.Path("M0,-74 Q10,-76 22,-68 Q10,-66 0,-62 Z", Butter);
        easel.Path("M0,-58 Q8,-22 27,2 Q0,10 -27,2 Q-8,-22 0,-58 Z",
            Fade(new SKPoint(-22, 0), new SKPoint(22, 0), Tone(Lighter(roof, 0.3f)), Tone(Darker(roof, 0.1f))));
        easel.Path("M-25,3 Q0,10 25,3", Line(Gold, 3));
        easel.Path(Canvases.Arched(0, 42, 14, 24), 0xffdf8e);
    }

    public static void Palace(this Easel easel, float x, float y, float scale)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        // The three inner turrets come before the curtain wall, which hides their feet; the outer
        // four come after it and stand in front.
        easel.Turret(0, 0, 46, 128, Pink);
        for (int side = -1; side <= 1; side += 2)
            easel.Turret(side * 56, 0, 30, 112, Sky);
        easel.Rect(-140, -56, 280, 56, 0xffe6f3);
        // Fifteen merlons, 19 apart, span -139 to 139 on a wall from -140 to 140. They reach 3
        // below its top so that their rounded lower corners vanish into it.
        for (int merlon = -7; merlon <= 7; merlon++)
            easel.Rect(merlon * 19 - 6, -65, 12, 12, 0xffe6f3, 2);
        for (int side = -1; side <= 1; side += 2)
        {
            easel.Turret(side * 96, 0, 36, 96, Pink);
            easel.Turret(side * 146, 0, 34, 68, Lilac);
            easel.Stamp(Motifs.Heart, side * 54, -32, 22, Pink);
        }
        easel.Path(Canvases.Arched(0, 0, 44, 48), Lilac);
        easel.Path(Canvases.Arched(0, 0, 44, 48), Line(Gold, 3));
    }

    public static void AirBalloon(this Easel easel, float x, float y, float scale, uint colour)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        easel.Path("M-9,-26 L-6,-10 M9,-26 L6,-10", Line(White, 1.5f));
        easel.Rect(-8, -12, 16, 12, Wood, 3);
        // Three shapes share the same crown and narrow in turn, so the covered parts leave five
        // upright stripes.
        easel.Path("M-9,-24 C-62,-66 -28,-100 0,-100 C28,-100 62,-66 9,-24 Z", colour);
        easel.Path("M-5,-24 C-36,-66 -18,-100 0,-100 C18,-100 36,-66 5,-24 Z", White);
        easel.Path("M-2,-24 C-13,-66 -7,-100 0,-100 C7,-100 13,-66 2,-24 Z", colour);
    }

    /// <summary>
    /// Also serves as a toy in the shop windows of HouseFronts, so a change here shows in both
    /// places.
    /// </summary>
    public static void Dinghy(this Easel easel, float x, float y, float scale, uint colour)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        easel.Path("M-2,-24 V-100 Q-34,-70 -42,-24 Z", White);
        easel.Path("M3,-24 V-86 Q28,-60 36,-24 Z", Butter);
        easel.Path("M-46,-19 H46 Q40,0 28,0 H-28 Q-40,0 -46,-19 Z", colour);
        easel.Path("M-38,1 H40", Line(White, 4, 0.8f));
    }

    public static void Beacon(this Easel easel, float x, float y, float scale)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        easel.Halo(0, -78, 30, 0xfff8c8);
        // The clip gives the straight bands the tower's taper. It has to end before the lamp and
        // roof, which lie above -70.
        using (easel.Clipped("M-18,0 L-11,-70 H11 L18,0 Z"))
        {
            // Five rings of 14 fill the tower's height of 70 exactly; the last runs from -70 to
            // -56.
            for (int ring = 0; ring < 5; ring++)
                easel.Band(-14 - ring * 14, -ring * 14, ring % 2 == 0 ? Coral : White);
        }
        easel.Rect(-8, -85, 16, 15, Butter);
        easel.Path("M-14,-84 L0,-100 L14,-84 Z", Coral);
        easel.Path("M-14,-70 H14", Line(White, 4));
    }

    /// <summary>A scalloped awning, hanging from its top left corner.</summary>
    public static void Awning(this Easel easel, float left, float top, float width, float height, int stripes, uint colour)
    {
        // The arcs have half a stripe as radius and bulge downward, so the awning hangs that much
        // below its height: 120 wide with 6 stripes gives scallops 10 deep. With no stripes
        // nothing is drawn.
        float stripe = width / stripes;
        for (int i = 0; i < stripes; i++)
            easel.Path($"M{left + i * stripe},{top} v{height} a{stripe / 2},{stripe / 2} 0 0 0 {stripe},0 v{-height} Z",
                i % 2 == 0 ? colour : White);
    }
}
