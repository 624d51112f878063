/*
 * Paints square tiles that repeat across a garment. Small motifs are drawn round the origin and
 * handed to Scattered, which sets two turned copies on a tile; stripes, checks and other
 * continuous patterns paint straight on to Tile. Since the tiles repeat, whatever reaches one edge
 * must carry on at the opposite one, so the spacings here divide the tile's 128 units. Colours
 * other than Trim are painted as themselves.
 */
using System;
using Skyloom.Art.Painting;

namespace Skyloom.Art.Garments;

/// <summary>Tiles for a garment's mask: wherever they are painted white, the cloth takes its trim colour.</summary>
public static class Fabrics
{
    /// <summary>
    /// Loops and path coordinates below are worked out for this size, many as plain numbers, so it
    /// cannot be changed alone.
    /// </summary>
    private const int Edge = 128;
    private const uint Trim = 0xffffff;

    [Painting]
    public static Picture DotsFabric() => Scattered(easel => easel.Circle(0, 0, 12, Trim));

    [Painting]
    public static Picture HeartsFabric() => Scattered(easel => easel.Stamp(Motifs.Heart, 0, 0, 42, Trim));

    [Painting]
    public static Picture StarsFabric() => Scattered(easel => easel.Stamp(Motifs.Star, 0, 0, 38, Trim));

    [Painting]
    public static Picture GlintsFabric() => Scattered(easel =>
    {
        easel.Stamp(Motifs.Glint, -6, -6, 34, Trim);
        easel.Circle(20, 18, 3, Trim);
    });

    [Painting]
    public static Picture DaisiesFabric() => Scattered(easel =>
    {
        Stencils.Petals(easel, 7, 12, 5, 8, Trim);
        easel.Circle(0, 0, 6, 0xffa23c);
    });

    [Painting]
    public static Picture BlossomsFabric() => Scattered(easel =>
    {
        Stencils.Petals(easel, 5, 12, 7.5f, 9, Trim);
        easel.Circle(0, 0, 4, 0xd8909c);
        easel.Oval(24, 22, 3, 5, Trim);
    });

    [Painting]
    public static Picture StrawberriesFabric() => Scattered(easel =>
    {
        const string berry = "M0,22 C-26,2 -20,-16 0,-14 C20,-16 26,2 0,22 Z";
        // The outline comes first and the red fill covers its inner half, leaving a rim of about
        // 2.5 units. The leaves and seeds must follow, or the fill would hide them.
        easel.Path(berry, Ink.Line(Trim, 5));
        easel.Path(berry, 0xe8304c);
        easel.Path("M-13,-15 L-4,-16 L0,-24 L4,-16 L13,-15 L5,-8 L0,-10 L-5,-8 Z", 0x48b868);
        foreach (var (x, y) in new[] { (-7, -1), (7, -1), (0, 9) })
            easel.Oval(x, y, 1.6f, 2.4f, Trim);
    });

    [Painting]
    public static Picture CloudsFabric() => Scattered(easel => easel.Stamp(Stencils.Cloud, 0, 0, 52, Trim));

    [Painting]
    public static Picture LeopardFabric() => Tile(easel =>
    {
        // The last argument is worked out from the spot's place, 158 for the first, so the spots
        // differ while the tile comes out the same each time.
        foreach (var (x, y) in new[] { (20, 18), (66, 26), (108, 16), (36, 62), (92, 66), (18, 106), (62, 104), (108, 108) })
            easel.Stamp("M-38,-12 Q-25,-48 12,-38 M38,-12 Q44,30 8,38 M-18,34 L-34,20", x, y, 26, Ink.Line(Trim, 24), x * 7 + y);
    });

    [Painting]
    public static Picture StripesFabric() => Tile(easel =>
    {
        // Bands of 14 every 32 units leave gaps of 18, also across the tile's edge, where 10 units
        // below the last band meet 8 above the first.
        for (int stripe = 0; stripe < 4; stripe++)
            easel.Rect(0, stripe * 32 + 8, Edge, 14, Trim);
    });

    /// <summary>
    /// Where two bands cross, the paint builds up to about 0.73, since 1 - 0.52 * 0.52 is 0.7296.
    /// This gives the check its three tones.
    /// </summary>
    [Painting]
    public static Picture GinghamFabric() => Tile(easel => Crossed(easel, 64, 0, 30, Ink.Fill(Trim, 0.48f)));

    [Painting]
    public static Picture TartanFabric() => Tile(easel =>
    {
        // A step as long as the tile gives one band each way: a broad one from 10 to 54 and thin
        // ones at 82 and 98, none crossing an edge.
        Crossed(easel, Edge, 10, 44, Ink.Fill(Trim, 0.5f));
        Crossed(easel, Edge, 82, 5, Ink.Fill(Trim, 0.8f));
        Crossed(easel, Edge, 98, 5, Ink.Fill(Trim, 0.8f));
    });

    [Painting]
    public static Picture KnitFabric() => Tile(easel =>
    {
        // The zigzag repeats every 32 units and starts and ends 16 outside the tile, so no line
        // end shows and both edges meet at height 24.
        easel.Path("M-16,40 L0,24 L16,40 L32,24 L48,40 L64,24 L80,40 L96,24 L112,40 L128,24 L144,40", Ink.Line(Trim, 7));
        easel.Stamp(Motifs.Heart, 32, 92, 34, Trim);
        easel.Stamp(Motifs.Glint, 96, 92, 34, Trim);
    });

    [Painting]
    public static Picture WavesFabric() => Tile(easel =>
    {
        // The second row is shifted by 32, half a wave. Three waves of 64 starting at -64 or -32
        // reach at least to 128, which covers the full width.
        for (int row = 0; row < 2; row++)
            easel.Path($"M{-64 + row * 32},{24 + row * 64} q32,34 64,0 q32,34 64,0 q32,34 64,0", Ink.Line(Trim, 6));
    });

    [Painting]
    public static Picture ScalesFabric() => Tile(easel =>
    {
        // Odd rows are shifted by half a scale. Row -1 repeats row 3 one tile higher, so the arcs
        // that touch the bottom edge also appear at the top.
        for (int row = -1; row < 4; row++)
            easel.Path(
                $"M{-64 + (row & 1) * 32},{row * 32} a32,32 0 0 0 64,0 a32,32 0 0 0 64,0 a32,32 0 0 0 64,0", Ink.Line(Trim, 5, 0.85f));
    });

    private static Picture Tile(Action<Easel> paint) => new(Edge, Edge, paint) { Repeats = true };

    // Two to a tile and clear of its corners, where plain patches and ornaments take their colour.
    private static Picture Scattered(Action<Easel> motif) => Tile(easel =>
    {
        // Each move ends with its using block, so the second is measured from the tile's corner
        // and not from the first motif. The centres at 32 and 96 space the motifs evenly along the
        // diagonal when the tile repeats.
        using (easel.Moved(32, 32, turn: -12))
            motif(easel);
        using (easel.Moved(96, 96, turn: 14))
            motif(easel);
    });

    /// <summary>
    /// Lays bands both ways, beginning at from and then at each further step until the edge. For a
    /// pattern that repeats, the step must divide the tile and the last band must end inside it.
    /// </summary>
    private static void Crossed(Easel easel, int every, int from, int width, Ink ink)
    {
        for (int at = from; at < Edge; at += every)
        {
            easel.Rect(0, at, Edge, width, ink);
            easel.Rect(at, 0, width, Edge, ink);
        }
    }
}
