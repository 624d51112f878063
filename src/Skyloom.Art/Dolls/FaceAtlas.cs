/*
 * Paints one sheet holding the eye and mouth expressions that the head's patches show. Expressions
 * goes through the columns and, for each, has InCell move the easel to a cell before an eye or
 * mouth is painted in coordinates round that cell's middle. The FacePatch values tie the painting
 * to the head: their centre and size place a patch on the skin, while their row picks both the
 * cell painted here and the UVs that read it.
 */
using System;
using System.Numerics;
using Skyloom.Art.Painting;
using static Skyloom.Art.Painting.Ink;

namespace Skyloom.Art.Dolls;

/// <summary>
/// The value is the atlas column, since Expressions casts its loop counter to this type. Reordering
/// members moves their pictures, and a fifth would stay unpainted unless Frames grew.
/// </summary>
public enum EyeFrame
{
    Open,
    Half,
    Shut,
    Smiling,
}

public enum MouthFrame
{
    Smile,
    Grin,
    Gasp,
    Laugh,
}

/// <summary>
/// Every state of the eyes and the mouth, for all dolls at once. Irises and lips are painted in green, which the face shader
/// replaces with the doll's own colours; two thirds of full green is the colour itself.
/// </summary>
public static class FaceAtlas
{
    public const int Frames = 4, Rows = 3;

    /// <summary>
    /// Centres are measured on the unrolled face and are not the eye's own middle. InCell shifts
    /// the drawing 24 of 256 pixels towards the nose, 0.015 m of this patch, so the eye lands near
    /// 0.091, close to Head.Eye.
    /// </summary>
    public static readonly FacePatch RightEye = new(0, new Vector2(0.106f, 1.292f), 0.16f);
    public static readonly FacePatch LeftEye = new(1, new Vector2(-0.106f, 1.292f), 0.16f);
    public static readonly FacePatch Mouth = new(2, new Vector2(0, 1.177f), 0.1f);

    private const int Cell = 256;
    private const uint Lashes = 0x35182b, White = 0xffffff, Throat = 0x7c1f3f, Tongue = 0xff8496;
    /// <summary>
    /// 0xaa is 170 of 255, the two thirds that stand for the plain colour; lower greens shade it
    /// and 0xff lightens it.
    /// </summary>
    private const uint Darkest = 0x004000, Dark = 0x006200, Own = 0x00aa00, Bright = 0x18ff18;
    private const string OpenEye = "M-90,32 C-88,-50 -40,-88 10,-88 C62,-88 98,-48 102,8 C98,58 60,80 8,80 C-40,80 -80,68 -90,32 Z";
    /// <summary>
    /// Shares its lower edge with OpenEye almost exactly, so only the upper lid seems to drop.
    /// </summary>
    private const string HalfEye = "M-90,32 C-60,-2 -30,-8 10,-8 C50,-8 84,0 102,14 C98,58 60,80 8,80 C-40,80 -80,68 -90,32 Z";

    [Painting]
    public static Picture Expressions() => new(Cell * Frames, Cell * Rows, easel =>
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            // Seen from the front, her right eye is on the left.
            using (InCell(easel, RightEye, frame, x: 24, y: 16, scale: 0.89f, mirrored: true))
                PaintEye(easel, (EyeFrame)frame, lightSide: -1);
            // The right eye's mirroring flips its highlights as well, so lightSide has the
            // opposite sign there. The large one then falls left of the middle in both: at -34
            // here, and at 22 mirrored to -22 there.
            using (InCell(easel, LeftEye, frame, x: -24, y: 16, scale: 0.89f))
                PaintEye(easel, (EyeFrame)frame, lightSide: 1);
            using (InCell(easel, Mouth, frame, x: 0, y: -34, scale: 1.42f))
                PaintMouth(easel, (MouthFrame)frame);
        }
    });

    /// <summary>
    /// Picture y runs down but v runs up, so rows are counted from the bottom: row 0 is centred on
    /// y = 640 of 768. The shifts are in pixels, unscaled. Without its 24, an eye's outer lash
    /// would reach 144 * 0.89 = 128.2, just over the cell's half width of 128.
    /// </summary>
    private static IDisposable InCell(Easel easel, FacePatch patch, int frame, float x, float y, float scale, bool mirrored = false) =>
        easel.Moved((frame + 0.5f) * Cell + x, (Rows - patch.Row - 0.5f) * Cell + y, scale, mirrored: mirrored);

    private static void PaintEye(Easel easel, EyeFrame frame, int lightSide)
    {
        switch (frame)
        {
            case EyeFrame.Open:
                PaintEyeball(easel, OpenEye, lightSide);
                easel.Path("M-94,34 C-98,-56 -44,-104 10,-104 C58,-104 90,-80 104,-48 Q124,-44 144,-58 Q136,-26 112,-12 L104,22 "
                    + "C94,-44 60,-78 10,-78 C-40,-78 -82,-44 -94,34 Z", Lashes);
                easel.Path("M76,-76 Q104,-74 124,-96 Q120,-62 94,-50 Z M46,-94 Q72,-96 88,-120 Q88,-86 68,-74 Z", Lashes);
                easel.Path("M-58,-98 Q-10,-132 44,-118", Line(0x8a4040, 4.5f, 0.35f));
                break;
            case EyeFrame.Half:
                PaintEyeball(easel, HalfEye, lightSide);
                easel.Path("M-94,34 C-60,-14 -30,-24 10,-24 C50,-24 84,-14 104,-2 Q124,2 144,-8 Q134,22 104,26 "
                    + "C70,0 -40,-14 -94,34 Z", Lashes);
                break;
            // No eyeball from here on: the lashes alone draw a closed eye.
            case EyeFrame.Shut:
                easel.Path("M-92,30 C-40,62 50,62 104,18 L140,14 Q128,36 110,42 L124,64 Q102,66 88,56 L90,82 Q70,78 60,68 "
                    + "C10,84 -56,68 -92,30 Z", Lashes);
                break;
            case EyeFrame.Smiling:
                easel.Path("M-86,40 C-50,-38 50,-42 98,18 L134,4 Q124,28 106,34 L126,50 Q100,56 84,40 C40,-8 -40,-6 -86,40 Z", Lashes);
                break;
        }
    }

    private static void PaintEyeball(Easel easel, string opening, int lightSide)
    {
        using (easel.Clipped(opening))
        {
            easel.Flood(White);
            easel.Oval(-3, 2, 79, 90, Darkest);
            // Six units smaller than the oval beneath, which stays visible as a dark rim.
            easel.Oval(-3, 2, 73, 84, Fade(-60, 72, Tone(Darkest), Tone(Own), Tone(Bright)));
            easel.Oval(-4, 60, 42, 14, Fill(White, 0.35f, 7));
            easel.Oval(-3, -6, 40, 47, 0x1a1218);
            easel.Oval(6, -96, 120, 50, Fill(0x24202a, 0.28f, 8));
            easel.Oval(-6 - lightSide * 28, -30, 23, 25, White);
            easel.Circle(-6 + lightSide * 32, 34, 11, Fill(White, 0.95f));
            easel.Stamp(Motifs.Glint, -6 + lightSide * 30, -26, 28, Fill(White, 0.9f));
        }
        // Drawn once the clip has ended, or the lower lid's line would lose its outer half.
        easel.Path("M100,26 C92,58 62,80 20,81", Line(Lashes, 5, 0.55f));
    }

    private static void PaintMouth(Easel easel, MouthFrame frame)
    {
        switch (frame)
        {
            case MouthFrame.Smile:
                easel.Path("M-62,-6 Q-32,4 -16,-3 Q-7,-5 0,1 Q7,-5 16,-3 Q32,4 62,-6 C42,36 16,44 0,44 C-16,44 -42,36 -62,-6 Z", Own);
                easel.Path("M-70,-14 Q0,42 70,-14", Line(Dark, 6.5f));
                easel.Oval(-8, 30, 14, 4.5f, Fill(White, 0.6f, 1.5f));
                break;
            case MouthFrame.Grin:
                PaintOpenMouth(easel, "M-66,-12 Q0,4 66,-12 C58,42 26,60 0,60 C-26,60 -58,42 -66,-12 Z", teeth: 15, depth: 64);
                break;
            case MouthFrame.Gasp:
                PaintOpenMouth(easel, "M0,-8 C22,-8 32,10 32,28 C32,50 18,64 0,64 C-18,64 -32,50 -32,28 C-32,10 -22,-8 0,-8 Z",
                    teeth: 4, depth: 64);
                break;
            case MouthFrame.Laugh:
                PaintOpenMouth(easel, "M-72,-16 Q0,0 72,-16 C68,50 32,76 0,76 C-32,76 -68,50 -72,-16 Z", teeth: 12, depth: 70);
                break;
        }
    }

    /// <summary>
    /// The teeth end at y = teeth, and the tongue is centred on depth. In a grin that centre, 64,
    /// lies below the opening's lowest point, 60, so only the tongue's upper part shows.
    /// </summary>
    private static void PaintOpenMouth(Easel easel, string opening, float teeth, float depth)
    {
        using (easel.Clipped(opening))
        {
            easel.Flood(Throat);
            easel.Oval(0, depth, 42, 28, Tongue);
            easel.Oval(0, teeth - 24, 72, 24, White);
        }
        // The lips are a stroke along the opening, laid last and unclipped to cover the cut edge
        // on both sides.
        easel.Path(opening, Line(Own, 8));
    }
}
