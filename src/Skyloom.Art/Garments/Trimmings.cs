using System.Numerics;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;

namespace Skyloom.Art.Garments;

/// <summary>Small ornaments, modelled at the origin and facing +z.</summary>
public static class Trimmings
{
    /// <summary>A bow 0.21 wide.</summary>
    public static Model Bow()
    {
        Model loop = Tube(t => V(t * 0.105, t * 0.016, 0), t => (0.012f + 0.052f * t) * Sqrt(Max(0, 1 - Pow(Abs(t), 7))), 8, 8, 0.5f)
            .Shaded(vertex => Vector3.Lerp(V(0.78, 0.68, 0.78), V(1, 1, 1), Smooth(0.01f, 0.07f, vertex.Position.X)));
        Model ribbon = Tube(t => V(t * 0.05, -t * 0.085, -0.004), t => 0.01f + 0.012f * t, 2, 6, 0.3f);
        return (loop + ribbon).Pair() + Ball(default, V(0.021, 0.024, 0.022), 9);
    }

    /// <summary>A flower 0.12 wide, with its heart in the trim colour.</summary>
    public static Model Flower() =>
        Model.Many(5, petal => Ball(V(0, 0.032, 0), V(0.021, 0.028, 0.01), 8).At(default, roll: petal * 72))
        + Ball(V(0, 0, 0.008), 0.016f, 8).Accent();
}
