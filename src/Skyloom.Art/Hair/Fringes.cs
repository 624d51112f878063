using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static Skyloom.Art.Dolls.Scalp;
using static Skyloom.Art.Hair.Locks;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Hair;

/// <summary>The hair that frames a face.</summary>
public static class Fringes
{
    /// <summary>Two wings drawn back from a centre parting.</summary>
    public static Model Curtains() => Model.Join(
        Lock(0.054f, On(-1, 48), On(19, 36, 0.014f), On(45, 21, 0.016f), On(70, 4, 0.01f), On(92, -8)),
        Lock(0.052f, On(-1, 60), On(28, 51, 0.016f), On(58, 34, 0.018f), On(82, 16, 0.012f), On(100, 0))).Pair();

    /// <summary>Cut straight across, just above the brows.</summary>
    public static Model Blunt() => Model.Many(9, index =>
    {
        float across = index / 4f - 1, azimuth = across * 54;
        var path = Spline(
            On(azimuth * 0.5f, 88, 0.016f), On(azimuth * 0.85f, 60, 0.018f), On(azimuth, 35, 0.02f),
            On(azimuth, 15 - across * across * 9, 0.008f));
        return Lock(0.047f, path, rings: 22, taper: 0.9f, flat: 0.32f, outward: point => Unit(point - Skeleton.Skull));
    });

    /// <summary>Overlapping locks that fan sideways from an off-centre parting.</summary>
    public static Model Swept() => Model.Join(
        Lock(0.04f, On(22, 66), On(20, 48, 0.018f), On(12, 29, 0.018f), On(-3, 13, 0.006f)),
        Lock(0.052f, On(20, 70), On(4, 52, 0.021f), On(-12, 31, 0.024f), On(-33, 13, 0.008f)),
        Lock(0.056f, On(18, 74), On(-18, 57, 0.022f), On(-38, 31, 0.027f), On(-60, 4, 0.012f)),
        Lock(0.042f, On(20, 68), On(36, 48, 0.02f), On(44, 27, 0.022f), On(58, 6, 0.008f)));

    /// <summary>One broad sweep across the forehead from a side parting.</summary>
    public static Model SideSweep() => Model.Join(
        Lock(0.056f, On(26, 52, -0.005f), On(4, 43, 0.018f), On(-28, 28, 0.02f), On(-58, 9, 0.016f), On(-80, -12, 0.012f)),
        Lock(0.062f, On(28, 60), On(-4, 57, 0.02f), On(-42, 39, 0.027f), On(-68, 14, 0.026f), On(-88, -10, 0.016f)),
        Lock(0.064f, On(34, 70), On(-20, 72, 0.018f), On(-62, 48, 0.024f), On(-84, 18, 0.028f), On(-98, -10, 0.016f)),
        Lock(0.05f, On(20, 54, -0.005f), On(38, 37, 0.018f), On(58, 16, 0.018f), On(80, -8, 0.01f)),
        Lock(0.056f, On(20, 66), On(56, 52, 0.02f), On(78, 24, 0.024f), On(94, -8, 0.014f)));

    /// <summary>A lock down each cheek, curving in towards the chin.</summary>
    public static Model CheekLocks(float width = 0.048f) =>
        Lock(width, On(10, 80), On(48, 57, 0.018f), On(65, 25, 0.024f), On(73, -8, 0.018f), V(0.182, 1.19, 0.105)).Pair();

    /// <summary>A corkscrew in front of each ear.</summary>
    public static Model Tendrils() => Solids.Tube(
        along => V(0.205 + along * 0.024 - along * along * 0.026, 1.375 - along * 0.18, 0.07) + Around(along * 2.6f, 0.012f, 0),
        along => 0.0125f * (1 - along * along * 0.7f),
        along: 36,
        round: 5).Pair();
}
