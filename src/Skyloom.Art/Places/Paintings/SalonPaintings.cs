/*
 * Paints the salon's walls, upper front and floor as separate pictures. Each method gives Canvases
 * or Grounds a callback that paints from back to front: surface, then fixtures, then light and
 * shade. They share no state, and measures are fixed numbers.
 */
using SkiaSharp;
using Skyloom.Art.Painting;
using static Skyloom.Art.Painting.Ink;
using static Skyloom.Art.Places.Palette;

namespace Skyloom.Art.Places.Paintings;

/// <summary>The salon, inside and out.</summary>
public static class SalonPaintings
{
    [Painting]
    public static Picture SalonBackWall() => Canvases.Upright(730, 300, 1.8f, easel =>
    {
        easel.HeartPaper();
        easel.Wainscot(0xbfebe2);
        easel.GardenWindow(90, -100, 130, 150);
        // Shadows go on the bare wall before the frames, so a frame is never darkened by them.
        easel.CastShadow(-230, -136, 150, 120);
        easel.CastShadow(-55, -160, 70, 150);
        easel.CastShadow(270, -140, 130, 10);
        easel.CastShadow(270, -190, 130, 10);
        easel.Framed(-295, -196, 50, Emblems.Gown, Rose);
        easel.Framed(-230, -206, 58, Emblems.Crown, Butter);
        easel.Framed(-165, -196, 50, Emblems.Gown, Lilac);
        easel.Framed(-60, -220, 38, Motifs.Heart, Mint);
        easel.Glints(12, -350, -250, 700, 90, 16);
        easel.Shade(-300, -250);
    });

    [Painting]
    public static Picture SalonSideWall() => Canvases.Upright(600, 300, 1.2f, easel =>
    {
        easel.HeartPaper();
        easel.Wainscot(0xbfebe2);
        easel.CastShadow(185, -180, 110, 180);
        easel.Framed(60, -220, 44, Emblems.Ribbon, Sky);
        // This washes over everything painted so far and must stay last; the wall darkens from x =
        // 120 towards its right end.
        easel.Flood(Fade(new SKPoint(120, 0), new SKPoint(300, 0), Tone(Dusk, 0.04f), Tone(Dusk, 0.07f), Tone(Dusk, 0.2f)));
    });

    [Painting]
    public static Picture SalonUpstairs() => Canvases.Upright(730, 260, 1.1f, easel =>
    {
        easel.Brickwork(0xffd9e6);
        for (int side = -1; side <= 1; side += 2)
        {
            easel.ShutteredWindow(side * 140, -50, Mint);
            easel.ShutteredWindow(side * 282, -50, Mint);
        }
        // The discs of 64 and 55 leave a white rim 9 wide, and the bulbs at radius 60 sit on it.
        easel.Circle(0, -88, 64, White);
        easel.Circle(0, -88, 55, Rose);
        easel.Bulbs(0, -88, 60, 14);
        easel.Stamp(Emblems.Gown, 0, -90, 76, White);
    });

    [Painting]
    public static Picture SalonFloor() => Grounds.Shop(easel =>
    {
        easel.Boards(0xf9dcc2, 30);
        easel.Rug(-160, 35, 255, 165, 0xc7a9f2, Motifs.Star);
        easel.Stamp(Motifs.Heart, -160, 40, 190, Fill(White, 0.4f));
        easel.Rug(195, -80, 42, 52, Pink, Motifs.Heart);
        // Light and shade come after the rugs, so that they fall on rugs and boards alike.
        easel.Sunlight(-75, -210);
        easel.Shade(-300, -220);
    });
}
