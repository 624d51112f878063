/*
 * Paints a narrow shop with a home above, varied by one colour and one trade. HouseFront lays the
 * wall from back to front and calls the helpers for bricks, upper windows, door and shop window.
 * Ware draws the goods for the trade, both on the shelves and on the round sign over the door.
 * Coordinates have x = 0 at the middle and y = 0 at the pavement, with negative y upward.
 */
using System;
using Skyloom.Art.Painting;
using Skyloom.Engine.Core;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>The neighbours: little shops with a home above.</summary>
public static class HouseFronts
{
    [Painting]
    public static Picture HouseFront(Trade trade, Colour colour) => Canvases.Upright(400, 600, 1.4f, easel =>
    {
        // The one colour tints the whole front: strongly lightened for bricks, less for the ground
        // floor and plinth, and undiluted for shutters, heart and the top of the door.
        uint paint = colour.ToRgb();
        easel.Brickwork(Lighter(paint, 0.68f));
        easel.Band(-268, 0, Lighter(paint, 0.5f));
        easel.Band(-34, 0, Lighter(paint, 0.15f));
        easel.Shade(-268, -235);
        easel.ShutteredWindow(-95, -330, paint);
        easel.ShutteredWindow(95, -330, paint);
        easel.Circle(0, -500, 30, White);
        easel.Stamp(Motifs.Heart, 0, -498, 42, paint);
        Door(easel, paint);
        ShopWindow(easel, trade);
        easel.Circle(125, -234, 27, White);
        Ware(easel, trade, 125, -215, 0.68f, 0);
        // The corner strips come late so that they cover the brick ends at both edges.
        easel.Rect(-200, -600, 9, 600, White);
        easel.Rect(191, -600, 9, 600, 0xf6e8f4);
        easel.Shade(0, -16);
    });

    public static void Brickwork(this Easel easel, uint colour)
    {
        easel.Flood(colour);
        easel.Grid(34, 16, 0.5f, (x, y, column, row) =>
        {
            // Bricks are picked out only where the jitter is high; elsewhere the flood shows.
            // Squaring the row shifts the pattern by a different amount from row to row, which
            // avoids slanting stripes.
            if (Jitter(column * 3.7f + row * row) > 0.6f)
                easel.Rect(x, y, 31, 13, Darker(colour, 0.07f), 4);
        });
    }

    public static void ShutteredWindow(this Easel easel, float x, float sill, uint shutters)
    {
        using IDisposable moved = easel.Moved(x, sill);
        string opening = Canvases.Arched(0, 0, 68, 104);
        // One board serves as both shutters: the opening, 34 to either side, covers its middle and
        // leaves 26 showing at each end, where the hearts sit.
        easel.Rect(-60, -80, 120, 78, shutters, 6);
        easel.Stamp(Motifs.Heart, -48, -46, 14, White);
        easel.Stamp(Motifs.Heart, 48, -46, 14, White);
        easel.Path(opening, Fade(-104, 0, Tone(0xa8dcff), Tone(0xeaf6ff)));
        easel.Path("M-34,-70 H-3 Q-8,-40 -34,-24 Z M34,-70 H3 Q8,-40 34,-24 Z", Cream);
        // Reuses the outline of the glass and adds the glazing bars, over the curtains so that
        // these seem to hang inside.
        easel.Path(opening + " M0,0 V-104 M-34,-70 H34", Line(White, 5));
        easel.Rect(-44, -14, 88, 22, Leaf, 11);
        easel.Rect(-46, 0, 92, 18, White, 5);
        for (int i = 0; i < 5; i++)
            easel.Flower(i * 18 - 36, -11 - i % 2 * 6, 9, i % 2 == 0 ? Rose : Butter);
    }

    private static void Door(Easel easel, uint paint)
    {
        // The door spans x 79 to 171; the shop window's ledge ends at 56, so widening either needs
        // a look at the other.
        string door = Canvases.Arched(125, 0, 92, 196);
        easel.Path(door, Fade(-196, 0, Tone(paint), Tone(Darker(paint, 0.12f))));
        easel.Path(door, Line(White, 8));
        easel.Circle(125, -142, 22, 0xd8f0ff);
        easel.Circle(125, -142, 22, Line(White, 5));
        easel.Rect(100, -72, 50, 52, Line(White, 2.5f, 0.6f), 6);
        easel.Circle(96, -92, 6, Gold);
    }

    private static void ShopWindow(Easel easel, Trade trade)
    {
        easel.Rect(-165, -205, 210, 155, Fade(-205, -50, Tone(0xd9d2f4), Tone(0xfff8e4), Tone(0xfff0d6)), 10);
        easel.Rect(-165, -116, 210, 5, Wood);
        for (int i = 0; i < 4; i++)
        {
            Ware(easel, trade, i * 49 - 133, -54, 1, i);
            // Starting two colours further on keeps the upper shelf from simply repeating the ware
            // below.
            Ware(easel, trade, i * 49 - 133, -116, 0.85f, i + 2);
        }
        // The glare follows the wares, which puts them behind the glass.
        easel.Path("M-150,-130 L-112,-182 M-148,-112 L-128,-140 M6,-66 L32,-102", Line(White, 5, 0.55f));
        easel.Rect(-165, -205, 210, 155, Line(White, 8), 10);
        easel.Rect(-176, -52, 232, 10, White, 5);
    }

    private static void Ware(Easel easel, Trade trade, float x, float y, float scale, int index)
    {
        using IDisposable moved = easel.Moved(x, y, scale);
        switch (trade)
        {
            case Trade.Bakery:
                easel.Cake(0, 0, 0.5f, Sweet(index));
                break;
            case Trade.Florist:
                easel.TallFlower(0, -6, 0.44f, Sweet(index));
                // The pot is drawn last to hide the foot of the stem, which starts at -6 inside
                // it.
                easel.Path("M-12,-16 H12 L9,0 H-9 Z", Coral);
                break;
            case Trade.Sweetshop:
                easel.Lollipop(0, 0, 0.5f, Sweet(index));
                break;
            // A trade without a case of its own also shows boats.
            default:
                easel.Dinghy(0, 0, 0.46f, Sweet(index));
                break;
        }
    }
}
