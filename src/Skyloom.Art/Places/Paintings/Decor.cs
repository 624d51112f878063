/*
 * Adds strokes for walls, floors and furnishings to Easel as extension methods. On walls, y is 0
 * at the floor and negative above it. Later strokes cover earlier ones, so order decides what
 * shows: HeartPaper, Boards and Chequers flood the whole clip and have to come before anything
 * that should stay visible. Methods that move the origin or clip put the canvas back when their
 * using scope ends.
 */
using System;
using Skyloom.Art.Painting;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>What interiors are painted with.</summary>
public static class Decor
{
    /// <summary>Panelling up to a rail, and the skirting board.</summary>
    public static void Wainscot(this Easel easel, uint colour, float height = 74)
    {
        easel.Band(-height, 0, colour);
        // Twenty panels, 36 wide and 48 apart, span x from -474 to 474. Each runs from 13 below
        // the rail down to -19, so the height has to be more than 32; at 74 a panel is 42 high and
        // its glint sits at its middle, -40.
        for (int panel = -10; panel < 10; panel++)
        {
            easel.Rect(panel * 48 + 6, 13 - height, 36, height - 32, Darker(colour, 0.06f), 5);
            easel.Rect(panel * 48 + 6, 13 - height, 36, height - 32, Line(White, 1.3f, 0.75f), 5);
            easel.Stamp(Motifs.Glint, panel * 48 + 24, -height / 2 - 3, 9, Fill(White, 0.7f));
        }
        easel.Rails(height);
    }

    public static void Rails(this Easel easel, float height)
    {
        // Densest right under the rail and gone 9 lower. The shade along the floor comes last,
        // since the skirting board would cover it.
        easel.Shade(-height, 9 - height);
        easel.Band(-height - 5, -height, White);
        easel.Band(-11, 0, 0xfffafc);
        easel.Shade(0, -9, 0.14f);
    }

    public static void HeartPaper(this Easel easel)
    {
        easel.Flood(Fade(-300, -70, Tone(0xfbb9d6), Tone(0xffdfe9)));
        for (int stripe = -14; stripe < 14; stripe++)
            easel.Rect(stripe * 32 - 8, -400, 16, 400, Fill(White, 0.24f));
        // Stripes are centred on multiples of 32, so the gaps are centred 16 further on. Hearts
        // fall at 16, 80 and so on, and in odd rows, shifted by 32, at 48 and 112: always in a
        // gap.
        easel.Grid(64, 22, 0.5f, (x, y, _, _) => easel.Stamp(Motifs.Heart, x + 16, y, 8, Fill(White, 0.8f)));
    }

    /// <summary>A round-topped window on a sunny day.</summary>
    public static void GardenWindow(this Easel easel, float x, float sill, float width, float height)
    {
        using IDisposable moved = easel.Moved(x, sill);
        // The arch takes up half the width, so the height should be at least that. At 60 by 100
        // the sides rise to -70, where the crossbar also goes.
        string opening = Canvases.Arched(0, 0, width, height);
        easel.Halo(0, -height / 2, height, 0xfffbe0, 0.7f);
        using (easel.Clipped(opening))
        {
            easel.Graded(-height, 0, 0x8fd3ff, 0xeafaff);
            easel.Rainbow(width * 0.3f, -10, width * 0.7f, 4);
            easel.Cloud(-width * 0.26f, -height * 0.7f, 0.42f);
            easel.Cloud(width * 0.34f, -height * 0.42f, 0.36f);
            easel.Hills(-22, 90, 9, 0xaee8ae);
            easel.Tree(-width * 0.33f, -10, 0.42f, Pink);
            easel.Hills(-9, 70, 6, 0x8cdaa0, 50);
        }
        // Drawn after the clip has ended, so that the frame keeps its full thickness and covers
        // the cut edge of the view.
        easel.Path(opening, Line(White, 7));
        easel.Path($"M0,0 V{-height} M{-width / 2},{width / 2 - height} h{width}", Line(White, 3));
        easel.Rect(-width / 2 - 10, -3, width + 20, 8, White, 4);
    }

    /// <summary>An emblem in a golden frame.</summary>
    public static void Framed(this Easel easel, float x, float y, float size, string emblem, uint colour)
    {
        using IDisposable moved = easel.Moved(x, y, size / 100, Jitter(x) * 3);
        easel.Rect(-39, -45, 84, 100, Fill(Dusk, 0.22f, 4), 14);
        // The panel on top is 8 smaller on each side, which leaves a gold frame 8 wide. These
        // measures are scaled too: at size 50 the emblem is 28 across.
        easel.Rect(-42, -50, 84, 100, Gold, 14);
        easel.Rect(-34, -42, 68, 84, Lighter(colour, 0.82f), 8);
        easel.Stamp(emblem, 0, 0, 56, colour);
        easel.Stamp(Motifs.Glint, 21, -27, 16, White);
    }

    /// <summary>The shadow on a wall of something that hangs on it or stands before it.</summary>
    public static void CastShadow(this Easel easel, float x, float top, float width, float height) =>
        easel.Rect(x - width / 2 + 4, top, width, height, Fill(Dusk, 0.2f, 5), 12);

    /// <summary>A row of bulbs round a circle.</summary>
    public static void Bulbs(this Easel easel, float x, float y, float radius, int count)
    {
        // Starts at the top and goes clockwise: a count of 4 gives top, right, bottom and left.
        for (int i = 0; i < count; i++)
        {
            (float left, float top) = (x + Sin(i * Tau / count) * radius, y - Cos(i * Tau / count) * radius);
            easel.Halo(left, top, 12, 0xfff6c0, 0.9f);
            easel.Circle(left, top, 4.6f, White);
        }
    }

    public static void Boards(this Easel easel, uint colour, float width = 26)
    {
        easel.Flood(colour);
        easel.Grid(width, 60, 0, (x, y, column, row) =>
        {
            // A board is two rows long, so it also fills the cell skipped below it. Neighbouring
            // columns start on rows of different parity, which sets their ends 60 apart.
            if (((column + row) & 1) == 1)
                return;
            easel.Rect(x, y, width, 120, Fill(Darker(colour, 0.16f), 0.22f + 0.2f * Jitter(column * 7 + row * 3.1f)));
            // Only the top and left edges are drawn; the neighbours draw the other two, so no seam
            // is darkened twice.
            easel.Path($"M{x},{y + 120} V{y} h{width}", Line(Darker(colour, 0.22f), 0.9f, 0.6f));
        });
    }

    public static void Chequers(this Easel easel, float size, uint light, uint dark)
    {
        easel.Flood(light);
        easel.Grid(size, size / 2, 0.5f, (x, y, _, row) =>
        {
            // Even rows put dark diamonds a full size apart both ways. At 40 they are centred on
            // multiples of 40 and reach 20 each way, touching at their tips and leaving equal
            // light diamonds between.
            if ((row & 1) == 0)
                easel.Path($"M{x - size / 2},{y} L{x},{y - size / 2} L{x + size / 2},{y} L{x},{y + size / 2} Z", dark);
        });
    }

    /// <summary>An oval rug with a lace edge and a border of emblems.</summary>
    public static void Rug(this Easel easel, float x, float y, float radiusX, float radiusY, uint colour, string emblem)
    {
        using IDisposable moved = easel.Moved(x, y);
        // The circumference is roughly pi times the sum of the radii, so scallops are about 19
        // apart and, being 24 across, overlap. Radii of 120 and 60 give 30 scallops and 15
        // emblems.
        int scallops = (int)((radiusX + radiusY) / 6);
        easel.Oval(0, 3, radiusX + 14, radiusY + 14, Fill(Dusk, 0.12f));
        for (int i = 0; i < scallops; i++)
            easel.Circle(Sin(i * Tau / scallops) * radiusX, Cos(i * Tau / scallops) * radiusY, 12, 0xfffafd);
        // Covers the inner halves of the scallops, leaving a lace edge 12 wide. The next oval is
        // 30 smaller, so emblems set 15 in run along the middle of the border.
        easel.Oval(0, 0, radiusX, radiusY, colour);
        easel.Oval(0, 0, radiusX - 30, radiusY - 30, Lighter(colour, 0.35f));
        easel.Oval(0, 0, radiusX - 30, radiusY - 30, Line(White, 2.5f, 0.85f));
        for (int i = 0; i < scallops / 2; i++)
            easel.Stamp(emblem, Sin(i * Tau / (scallops / 2)) * (radiusX - 15), Cos(i * Tau / (scallops / 2)) * (radiusY - 15), 17, White);
    }

    /// <summary>The light of a four-paned window on the floor.</summary>
    public static void Sunlight(this Easel easel, float x, float y)
    {
        // The panes lean to the right and widen as they go down, the left pair from 53 to 64.
        using (easel.Moved(x, y))
            easel.Path("M-56,0 H-3 L12,64 H-46 Z M4,0 H56 L82,64 H20 Z M-45,72 H14 L32,150 H-32 Z M22,72 H85 L116,150 H41 Z",
                Fill(0xfffbe0, 0.45f, 3));
    }
}
