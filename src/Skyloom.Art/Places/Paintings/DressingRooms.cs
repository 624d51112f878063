/*
 * Paints the backdrop and floor for three rooms. A public method hands its strokes to Wall or
 * Floor, which fix the canvas size and return the finished Picture. Later strokes cover earlier
 * ones, so a scene runs from paper and panelling to ornaments and glints. On a wall x runs from
 * -420 to 420 about the middle, and y is 0 at the foot and negative upward.
 */
using System;
using Skyloom.Art.Painting;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>The walls and floors of the three dressing rooms. Each wall frames the client, who stands before its middle.</summary>
public static class DressingRooms
{
    [Painting]
    public static Picture BoudoirWall() => Wall(easel =>
    {
        easel.HeartPaper();
        easel.Wainscot(0xbfebe2);
        easel.GardenWindow(0, -86, 132, 142);
        easel.CastShadow(-162, -140, 110, 100);
        easel.CastShadow(136, -160, 66, 140);
        easel.CastShadow(-160, -180, 96, 10);
        easel.CastShadow(236, -150, 96, 10);
        easel.Framed(186, -198, 36, Emblems.Gown, Lilac);
        easel.Framed(-250, -176, 46, Motifs.Heart, Rose);
        easel.Framed(-310, -150, 36, Emblems.Ribbon, Sky);
        easel.Framed(330, -176, 46, Emblems.Gown, Rose);
        easel.Glints(16, -400, -250, 800, 110, 14);
    });

    [Painting]
    public static Picture BoudoirFloor() => Floor(easel =>
    {
        easel.Boards(0xf9dcc2);
        easel.Rug(0, -10, 165, 125, 0xc7a9f2, Motifs.Star);
        // The light falls at x = 0 because the garden window of BoudoirWall hangs there, so the
        // two have to move together.
        easel.Sunlight(0, -200);
    });

    [Painting]
    public static Picture JewelBoxWall() => Wall(easel =>
    {
        easel.Flood(Fade(-300, -60, Tone(0xbba2f2), Tone(0xe2d2ff)));
        // The arms reach half a column sideways and one row down, so they close into diamonds when
        // alternate rows are staggered by half a cell.
        easel.Grid(36, 24, 0.5f, (x, y, _, _) => easel.Path($"M{x - 18},{y + 24} L{x},{y} L{x + 18},{y + 24}", Line(White, 1, 0.4f)));
        // The dots get a pass of their own so that they cover the line ends of neighbouring cells.
        easel.Grid(36, 24, 0.5f, (x, y, _, _) => easel.Circle(x, y, 2.1f, 0xfff0c4));
        easel.Wainscot(0xffd6e6, 62);
        easel.Halo(0, -130, 170, 0xfff6e6);
        // Ribs come in pairs: i = 0, 1, 2, 3 gives 4, -4, 3, -3, and i = 8 gives 0.
        for (int i = 0; i < 9; i++)
        {
            // From the outside in, so that the middle rib lies on top.
            int rib = (4 - i / 2) * (i % 2 == 0 ? 1 : -1);
            const string outline = "M0,0 L-21,-124 A21.3,21.3 0 1 1 21,-124 Z";
            using IDisposable turned = easel.Moved(0, -64, 1.08f - rib * rib * 0.026f, rib * 17);
            // The u suffix makes the choice a uint; two plain int literals would not convert. The
            // remainder test also holds for negative ribs.
            easel.Path(outline, Fade(-150, 0, Tone(0xfffaf4), Tone(rib % 2 == 0 ? 0xffe6eeu : 0xfff0dc), Tone(0xffc2da)));
            easel.Path(outline, Line(Gold, 2.2f));
            easel.Circle(0, -132, 5, Glow(-2, -134, 8, Tone(White), Tone(0xe2c8f4)));
        }
        // Repeats the wainscot's 62 and follows the shell, so that the rail lies over the rib feet
        // near -64.
        easel.Rails(62);
        for (int side = -1; side <= 1; side += 2)
        {
            easel.CastShadow(side * 156, -176, 104, 176);
            easel.Framed(side * 250, -186, 42, side < 0 ? Emblems.Diamond : Emblems.Crown, side < 0 ? Sky : Butter);
            easel.Framed(side * 330, -156, 42, Emblems.Ribbon, Rose);
        }
        easel.Glints(30, -400, -260, 800, 170, 15);
    });

    [Painting]
    public static Picture JewelBoxFloor() => Floor(easel =>
    {
        easel.Chequers(70, 0xfff6f4, 0xe8dafb);
        easel.Rug(0, -10, 150, 118, 0xffa9cb, Emblems.Diamond);
    });

    [Painting]
    public static Picture ParlourWall() => Wall(easel =>
    {
        easel.Flood(Fade(-300, -80, Tone(0x93dfd8), Tone(0xd2f6ec)));
        easel.Grid(30, 20, 0.5f, (x, y, _, _) => easel.Circle(x, y, 2.6f, Fill(White, 0.55f)));
        using (easel.Between(-84, 0))
        {
            easel.Flood(0xffe9b0);
            easel.Grid(22, 12, 0.5f, (x, y, column, row) =>
            {
                // Negating y reverses the order in which the rows are laid, which decides how the
                // overlapping scales cover each other. One cell in seven is pink, such as column
                // 3, row 1, where 9 + 5 = 14.
                easel.Circle(x, -84 - y, 12,
                    Lighter((column * 3 + row * 5) % 7 == 0 ? Pink : Butter, 0.55f + 0.12f * Jitter(column + row * 9)));
                easel.Circle(x, -84 - y, 12, Line(White, 1.1f));
            });
        }
        easel.Rails(84);
        easel.Circle(4, -128, 86, Fill(Dusk, 0.2f, 5));
        easel.Circle(0, -134, 84, Pink);
        easel.Circle(0, -134, 68, Fade(-200, -70, Tone(0xbfe4ff), Tone(0xf4f2ff), Tone(0xffe2f0)));
        // Spans radius 67.5 to 70.5 and so hides the edge of the glass at 68.
        easel.Circle(0, -134, 69, Line(White, 3));
        easel.Path("M-56,-140 L-24,-186 M-52,-124 L-36,-148 M30,-88 L54,-122", Line(White, 4.5f, 0.8f));
        // Radius 77 is the middle of the pink rim left between 70.5 and 84.
        easel.Bulbs(0, -134, 77, 18);
        easel.CastShadow(146, -134, 84, 10);
        easel.CastShadow(146, -176, 84, 10);
        easel.Framed(-124, -196, 34, Emblems.Ribbon, Rose);
        easel.Framed(-206, -184, 42, Motifs.Star, Lilac);
        easel.Framed(336, -170, 44, Motifs.Heart, Rose);
        Canvases.Strew(34, -410, -270, 820, 170, (x, y, i) => easel.Bubble(x, y, 5 + i % 4 * 2.6f));
    });

    [Painting]
    public static Picture ParlourFloor() => Floor(easel =>
    {
        easel.Chequers(62, 0xfffaf6, 0xffcfe0);
        easel.Rug(0, -10, 145, 115, 0x8fdcd4, Motifs.Heart);
    });

    private static Picture Wall(Action<Easel> paint) => Canvases.Upright(840, 360, 2.4f, paint);

    private static Picture Floor(Action<Easel> paint) => Canvases.Level(-420, 220, 840, 440, 2, easel =>
    {
        paint(easel);
        // Comes after the room's own strokes so that the shade also darkens rugs and sunlight.
        easel.Shade(-220, -150);
    });
}
