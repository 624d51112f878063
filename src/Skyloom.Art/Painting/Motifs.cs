namespace Skyloom.Art.Painting;

/// <summary>Outlines for stamping, each 100 across and centred on its origin.</summary>
public static class Motifs
{
    public const string Heart = "M0,42 C-70,-5 -42,-62 0,-24 C42,-62 70,-5 0,42 Z";
    public const string Star = "M0,-48 L14,-17 L47,-14 L22,8 L29,41 L0,24 L-29,41 L-22,8 L-47,-14 L-14,-17 Z";
    public const string Glint = "M0,-50 Q6,-6 50,0 Q6,6 0,50 Q-6,6 -50,0 Q-6,-6 0,-50 Z";
}
