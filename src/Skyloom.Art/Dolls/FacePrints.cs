using System;
using System.Numerics;
using Skyloom.Art.Painting;
using static Skyloom.Art.Painting.Ink;

namespace Skyloom.Art.Dolls;

public enum BrowStyle
{
    Soft,
    Arched,
    Bold,
}

/// <summary>
/// Stencils and masks for a doll's skin. Each fills the whole print: half a metre of face, drawn as 1000 units round its centre.
/// White takes the colour that a feature gives it.
/// </summary>
public static class FacePrints
{
    private const int Pixels = 512;
    private const float Metres = 0.5f, CentreHeight = 1.325f;
    private const uint White = 0xffffff;

    // Brows are darker than the hair whose colour they take, or fair ones would not show.
    private const uint BrowShade = 0xa88880;

    /// <summary>Where a place on the unrolled face, in metres, lies in the print.</summary>
    public static Vector2 UvOf(Vector2 onFace) => new Vector2(-onFace.X, onFace.Y - CentreHeight) / Metres + new Vector2(0.5f);

    [Painting]
    public static Picture Brows(BrowStyle style) => OnBothSides(easel => easel.Path(style switch
    {
        BrowStyle.Arched => "M122,-92 C160,-126 232,-138 296,-66 C236,-110 176,-104 128,-80 Q116,-82 122,-92 Z",
        BrowStyle.Bold => "M120,-108 C170,-128 246,-116 292,-68 C236,-92 176,-94 126,-84 Q110,-92 120,-108 Z",
        _ => "M124,-104 C166,-124 238,-114 288,-62 C232,-94 170,-102 128,-89 Q116,-93 124,-104 Z",
    }, BrowShade));

    [Painting]
    public static Picture EyeShadow() => OnBothSides(easel => easel.Oval(208, 22, 106, 68, Fill(White, 0.42f, 18)));

    [Painting]
    public static Picture Freckles() => OnBothSides(easel =>
    {
        foreach ((int x, int y) in new[] { (146, 214), (186, 236), (226, 218), (262, 238), (112, 234), (64, 196) })
            easel.Circle(x, y, 5.5f, Fill(White, 0.62f));
    });

    [Painting]
    public static Picture CheekStars() => OnBothSides(easel =>
    {
        easel.Stamp(Motifs.Star, 272, 222, 58, White, turn: 12);
        easel.Stamp(Motifs.Glint, 218, 246, 32, White);
    });

    /// <summary>The mask of the skin's tuning colour: the cheeks and the tip of the nose.</summary>
    [Painting]
    public static Picture Blush(float strength = 0.42f) => OnBothSides(easel =>
    {
        easel.Oval(252, 236, 72, 42, Fill(White, strength, 26));
        easel.Oval(0, 182, 26, 18, Fill(White, strength * 0.4f, 9));
    });

    [Painting]
    public static Picture Nostrils() => OnBothSides(easel =>
    {
        easel.Path("M0,212 Q9,211 17,204", Line(0x8f3f38, 5.5f, 0.45f));
        easel.Oval(0, 174, 8, 6, Fill(White, 0.25f, 3));
    });

    /// <summary>A dab in a top corner, which no skin shows: the face shader reads the colour of the irises or the lips there.</summary>
    [Painting]
    public static Picture Swatch(bool forLips = false) => new(16, 16, easel => easel.Rect(forLips ? 14 : 0, 0, 2, 2, White));

    private static Picture OnBothSides(Action<Easel> paintOneSide) => new(Pixels, Pixels, easel =>
    {
        foreach (bool mirrored in new[] { false, true })
        {
            using (easel.Moved(Pixels / 2f, Pixels / 2f, Pixels / 1000f, mirrored: mirrored))
                paintOneSide(easel);
        }
    });
}
