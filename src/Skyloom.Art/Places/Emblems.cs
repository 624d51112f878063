/*
 * Holds SVG path data for Easel.Stamp, which scales it by size / 100 about the origin, so an
 * outline redrawn larger or off centre changes wherever it is stamped.
 */
namespace Skyloom.Art.Places;

/// <summary>Outlines for signs and wallpaper; like <see cref="Motifs"/>, each is 100 across and centred on its origin.</summary>
public static class Emblems
{
    public const string Gown = "M-15,-48 Q0,-36 15,-48 L21,-30 L11,-10 Q36,10 46,40 Q0,58 -46,40 Q-36,10 -11,-10 L-21,-30 Z";
    public const string Diamond = "M-28,-36 H28 L48,-10 L0,44 L-48,-10 Z";
    public const string Crown = "M-40,32 L-48,-24 L-22,-2 L0,-38 L22,-2 L48,-24 L40,32 Z";
    public const string Ribbon = "M0,0 C-60,-60 -66,50 0,0 C60,-60 66,50 0,0 L26,44 L12,40 L0,6 L-12,40 L-26,44 Z";
    public const string Scallop =
        "M-14,44 L-10,32 L-46,0 Q-54,-22 -34,-24 Q-32,-44 -13,-38 Q0,-54 13,-38 Q32,-44 34,-24 Q54,-22 46,0 L10,32 L14,44 Z";
    /// <summary>
    /// The large arc runs round the left; the smaller one returns inside it and cuts the hollow.
    /// </summary>
    public const string Crescent = "M14,-48 A50,50 0 1 0 46,20 A40,40 0 0 1 14,-48 Z";
    public const string Petal = "M0,50 Q-44,0 0,-50 Q44,0 0,50 Z";
}
