/*
 * Builds party decorations as stateless functions that return a Model: strings of flags and
 * lights, balloons, a cloud, a kite and a pennant. Each places its parts by formulas on a loop
 * index or along a curve, joins them with + and colours them. Loose follows Coloured throughout,
 * and where it reads Position.Y its place before or after At decides what height is measured from.
 */
using System.Numerics;
using Skyloom.Art.Modelling;
using Skyloom.Art.Painting;
using static System.MathF;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;
using static Skyloom.Art.Places.Palette;
using static Skyloom.Art.Places.Props.Joinery;

namespace Skyloom.Art.Places.Props;

/// <summary>What flutters and floats.</summary>
public static class Decorations
{
    /// <summary>It hangs from y = 0 in so many swags.</summary>
    [Shape]
    public static Model Bunting(float length, int swags, float flag = 0.24f)
    {
        // The absolute sine is zero wherever two swags meet, so the cord touches y = 0 there and
        // sags by one flag height in the middle of each swag.
        Vector3 Cord(float along) => V((along - 0.5f) * length, -flag * Abs(Sin(along * swags * PI)), 0);
        // Truncating per swag and then multiplying makes flag joints fall where swags meet: length
        // 3 with 2 swags gives 6.25, so 6 a swag and 12 in all. A length below flag * swags gives
        // none.
        int flags = (int)(length / flag / swags) * swags;
        return Model.Many(flags, i =>
        {
            Vector3 from = Cord(i / (float)flags), to = Cord((i + 1f) / flags);
            Model cloth = Sheet(1, 3, (u, v) =>
                Vector3.Lerp(from, to, 0.5f + (0.5f - u) * 0.88f * (1 - v * v * 0.98f)) - V(0, v * flag * 0.9f, 0));
            // The share is zero along the cord and grows to 0.6 at the tip for the default flag,
            // so the cloth stays attached while it flutters.
            return cloth.Coloured(Sweet(i)).Loose(vertex => vertex.Uv.Y * flag * 2.5f).BothSides().Glowing()
                + Rod(from, to, flag / 30, 3).Coloured(White);
        });
    }

    [Shape]
    public static Model FairyLights(float length, int swags, bool stars = false)
    {
        Vector3 Cord(float along) => V((along - 0.5f) * length, -0.2f * Abs(Sin(along * swags * PI)), 0);
        Model bulb = stars ? Plump(Motifs.Star, 0.12f, 10) : Ball(default, V(0.04, 0.05, 0.04), 8);
        return Tube(Cord, _ => 0.006f, swags * 8, 3).Coloured(White) + Model.Many(swags * 5, i =>
            bulb.Coloured(Lighter(Sweet(i), 0.2f)).Loose(_ => 0.2f).Glowing().At(Cord((i + 0.5f) / swags / 5) - V(0, 0.05, 0)));
    }

    [Shape]
    public static Model Balloons() => Ball(V(0, 0.04, 0), V(0.07, 0.05, 0.07), 8).Coloured(Gold) + Shadow(0.3f, 0.25f) + Model.Many(5, i =>
    {
        Vector3 knot = i == 0 ? V(0, 1.62, 0) : Around(i / 4f + 0.1f, 0.24f, 1.22f + i % 2 * 0.14f);
        Model skin = i == 0 ? Plump(Motifs.Heart, 0.48f).At(V(0, 0.19, 0)) : Ball(V(0, 0.19, 0), V(0.16, 0.19, 0.16));
        Model shine = Ball(V(0.06, 0.27, i == 0 ? 0.055 : 0.125), V(0.025, 0.035, 0.015), 6).Coloured(White).Glowing();
        // Loose comes after At, so the share is the height above the floor: the strings are still
        // at their foot, and from y = 1 up the share is clamped to 1.
        return ((skin.Coloured(Sweet(i)) + shine).At(knot) + Rod(default, knot, 0.005f, 3).Coloured(White))
            .Loose(vertex => vertex.Position.Y);
    });

    [Shape]
    public static Model PuffyCloud() =>
        Model.Many(5, i => Ball(V((i - 2) * 0.24f, 0.08f - Abs(i - 2) * 0.05f, 0), V(1, 0.85, 0.4) * (0.3f - Abs(i - 2) * 0.065f), 14))
            .Shaded(vertex => Vector3.Lerp(Rgb(0xe6eeff), Vector3.One, Smooth(-0.15f, 0.1f, vertex.Position.Y))).Coloured(White).Glowing();

    /// <summary>
    /// Plate samples turns 0, 1/3 and 2/3, giving a right-angled triangle; four of them make a
    /// diamond, and Bent stretches its lower corner from -0.26 to -0.416.
    /// </summary>
    [Shape]
    public static Model Kite() =>
        (Model.Many(4, i => Plate(turn => turn < 0.3f ? default : turn < 0.6f ? new(0.26f, 0) : new(0, 0.26f), 3)
            .At(default, roll: i * 90).Coloured(Sweet(i)))
            .Bent(point => point with { Y = point.Y * (point.Y < 0 ? 1.6f : 1) }).BothSides().Glowing()
            + Model.Many(4, i => Wares.Bow(Sweet(i), 0.7f).At(V(0.06f * Sin(i * 2), -0.55f - i * 0.16f, 0))))
        .Loose(vertex => -vertex.Position.Y).At(V(0.7, 2, 0), roll: -25)
        + (Rod(default, V(0.7, 2, -0.01), 0.005f, 3) + Rod(default, V(0, 0.15, 0), 0.025f, 6)).Coloured(White);

    public static Model Pennant(uint colour) =>
        Rod(default, V(0, 0.4, 0), 0.012f, 4).Coloured(Gold)
        + Sheet(4, 1, (u, v) => V(-u * 0.3f, 0.32f + (v - 0.5f) * 0.16f * (1 - u * 0.98f), 0)).Coloured(colour)
            .Loose(vertex => vertex.Uv.X).BothSides();
}
