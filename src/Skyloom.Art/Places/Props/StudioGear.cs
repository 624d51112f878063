/*
 * Builds studio lamps, a camera on a stand and a rail of lights as models. Tripod and Spotlight
 * are the shared parts: the lamp uses both, the camera only the stand, and the rail only the
 * spotlights. Spotlight shines along +z, and its callers tip it downwards with a positive pitch.
 */
using Skyloom.Art.Modelling;
using Skyloom.Engine.Core;
using static Skyloom.Art.Modelling.Sculpt;
using static Skyloom.Art.Modelling.Solids;
using static Skyloom.Art.Places.Palette;
using static Skyloom.Art.Places.Props.Joinery;

namespace Skyloom.Art.Places.Props;

/// <summary>The photographer's lamps and camera.</summary>
public static class StudioGear
{
    [Shape]
    public static Model StudioLamp(Colour colour) => Tripod(1.2f) + Spotlight(colour.ToRgb()).At(V(0, 1.26, 0), 0.85f, pitch: 8);

    [Shape]
    public static Model TripodCamera(Colour colour)
    {
        // A drum stands along y, so it is raised by half its length and then pitched by 90, which
        // makes it run from z = 0 forwards to its length.
        static Model Barrel(float radius, float length) => Drum(V(0, length / 2, 0), radius, length, 0.01f).At(default, pitch: 90);
        // Sizes of boxes are half extents. The white band is 0.003 larger than the body in x and z
        // so that it shows on the surface, and the plum barrel reaches 0.01 past the white one for
        // the same reason.
        Model camera = Model.Join(
            Box(default, V(0.17, 0.11, 0.07), 0.04f, 2).Coloured(colour.ToRgb()),
            Box(V(0, 0.08, 0), V(0.173, 0.04, 0.073), 0.035f, 2).Coloured(White),
            Barrel(0.085f, 0.14f).Coloured(White), Barrel(0.062f, 0.15f).Coloured(Plum),
            Ball(V(0.02, 0.02, 0.148), 0.016f, 6).Coloured(White),
            Box(V(0, 0.15, 0), V(0.05, 0.035, 0.04), 0.02f).Coloured(Butter), Ball(V(0.12, 0.125, 0), 0.025f, 8).Coloured(Rose),
            Box(V(0, -0.02, -0.068), V(0.1, 0.055, 0.006), 0.006f).Coloured(Sky));
        // The body's underside is at 0.82 - 0.11 = 0.71, so the pole, 0.72 high, ends just inside
        // it.
        return Tripod(0.72f) + camera.At(V(0, 0.82, 0));
    }

    /// <summary>Spotlights that hang from a rail at y = 0, and turn towards its middle.</summary>
    [Shape]
    public static Model LightingRail(int lamps, float gap) =>
        Rod(V(-lamps * gap, 0, 0), V(lamps * gap, 0, 0), 0.016f).Coloured(White)
        + InRow(lamps, gap, default, i => Rod(default, V(0, -0.1, 0), 0.012f).Coloured(Gold)
            + Spotlight(Sweet(i)).At(V(0, -0.14, 0), 0.5f, pitch: 50, yaw: (lamps - 1) * 9 - i * 18));

    private static Model Spotlight(uint colour)
    {
        Model shade = Lathe(default, 20, (0, -0.26), (0.11, -0.21), (0.15, -0.05), (0.21, 0.1)).Coloured(colour)
            + Ring(V(0, 0.1, 0), 0.21f, 0.025f).Coloured(Gold);
        // Only the shade is turned from +y to +z; the bulb is placed in the turned space already.
        // Its radius of 0.2 fits within the rim's 0.21.
        return shade.At(default, pitch: 90) + Ball(V(0, 0, 0.09), V(0.2, 0.2, 0.04), 16).Coloured(0xfffbe0).Glowing();
    }

    /// <summary>
    /// The height must be above 0.4, where the pole begins. The feet are set 0.22 out to meet the
    /// ends of the legs, so change both numbers together.
    /// </summary>
    private static Model Tripod(float height) =>
        (Rod(V(0, 0.4, 0), V(0, height, 0), 0.016f) + InCircle(3, 0, 0, _ => Rod(V(0, 0.45, 0), V(0, 0, 0.22), 0.014f))).Coloured(Lilac)
        + (Ball(V(0, 0.45, 0), 0.036f, 10) + InCircle(3, 0.22f, 0.01f, _ => Ball(default, 0.026f, 8))).Coloured(Gold)
        + Shadow(0.36f, 0.32f);
}
