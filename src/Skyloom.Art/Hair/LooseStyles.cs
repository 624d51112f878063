/*
 * Builds hair worn loose from parts that Finish joins and binds to the head and chest. Row spreads
 * locks round the back of the head and passes each azimuth in degrees to a lambda, where 0 is the
 * nose and 180 straight behind. The lambda lays a path from root to tip, using On for points along
 * the scalp and Hang for free ends. The cloud of curls instead places balls by their direction
 * from the skull.
 */
using System;
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Dolls.Scalp;
using static Skyloom.Art.Hair.Locks;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Hair;

/// <summary>Hair styles that are worn down.</summary>
public static class LooseStyles
{
    /// <summary>
    /// Rows that start from this one root on top of the head have their locks meet there without a
    /// gap.
    /// </summary>
    private static readonly Vector3 Crown = On(0, 90, 0.017f);

    [Shape]
    public static Model PixieCut()
    {
        Model crown = Row(13, from: 74, azimuth =>
        {
            // Short over the ears, longer towards the nape.
            float end = Mix(-2, -52, Smooth(88, 135, 180 - Abs(180 - azimuth)));
            // At azimuth 180 the lock ends at elevation -52 and its midpoint lies at 2; at 74 they
            // are -2 and 27. The extra 5 degrees turns the tips the same way round.
            return Lock(0.062f, Crown, On(azimuth, 56, 0.016f), On(azimuth, Mix(56, end, 0.5f), 0.022f), On(azimuth + 5, end, 0.018f));
        });
        Model sideburn = Lock(0.034f, On(50, 62), On(68, 32, 0.02f), On(76, 2, 0.014f), On(72, -26, 0.002f));
        Model tuft = Lock(0.03f, On(170, 60), On(160, 70, 0.04f), On(100, 78, 0.062f), On(80, 66, 0.06f))
            + Lock(0.024f, On(180, 58), On(200, 68, 0.036f), On(236, 68, 0.052f));
        return Finish(Cap(), crown, Fringes.Swept(), sideburn.Pair(), tuft);
    }

    [Shape]
    public static Model BobCut() => Finish(Cap(), Fringes.Blunt(), Row(16, from: 66, azimuth =>
    {
        // Behind, the ends turn under and their points go into the head, so that no row of points shows from below. Beside the
        // face they stay under the jaw.
        float behind = Smooth(100, 140, 180 - Abs(180 - azimuth));
        // Straight behind, the end lies 0.158 further in and 0.055 higher than the point before
        // it, so the lock hooks inwards. Beside the face it drops on to 1.12.
        Vector3 end = Hang(azimuth, Mix(0.17f, 0.1f, behind), Mix(1.12f, 1.23f, behind));
        return Lock(
            0.06f,
            Spline(Crown, On(azimuth, 55, 0.016f), On(azimuth, 20, 0.026f), Hang(azimuth, 0.272f, 1.28f), Hang(azimuth, 0.258f, 1.175f), end),
            rings: 22,
            taper: 0.76f);
    }));

    [Shape]
    public static Model LongWaves()
    {
        Model mane = Row(13, from: 88, azimuth =>
        {
            // Jitter depends on the azimuth alone, so the points of one lock shift together and
            // its wave keeps its shape, while its neighbours fall out of step.
            Vector3 Fall(float radius, float height) => Hang(azimuth, radius, height + Jitter(azimuth) * 0.018f, 0.66f) - V(0, 0, 0.075);
            var path = Spline(
                Crown, On(azimuth, 52, 0.014f), On(azimuth, 12, 0.028f),
                Fall(0.25f, 1.22f), Fall(0.292f, 1.1f), Fall(0.245f, 0.98f), Fall(0.275f, 0.88f), Fall(0.2f, 0.8f));
            return Lock(0.078f, path, rings: 34, taper: 0.76f, flat: 0.42f);
        });
        Model wave = Lock(
            0.05f, On(40, 66), On(70, 36, 0.02f), On(80, 2, 0.026f), V(0.226, 1.23, 0.06), V(0.242, 1.15, 0.06), V(0.185, 1.09, 0.07));
        return Finish(Cap(), mane, Fringes.SideSweep(), wave.Pair());
    }

    /// <summary>Two layers whose ends flick out, like a star.</summary>
    [Shape]
    public static Model FlickedShag()
    {
        static Model Flick(float azimuth, Vector3[] root, float height, float radius)
        {
            height += 0.022f * Jitter(azimuth);
            // The radius grows by 0.095 over the last points while the height still falls, which
            // flicks the tip outwards.
            Func<float, Vector3> path = Spline(
            [
                .. root,
                Hang(azimuth, radius, height + 0.085f),
                Hang(azimuth, radius + 0.03f, height + 0.025f),
                Hang(azimuth, radius + 0.095f, height),
            ]);
            return Lock(0.068f, path, rings: 22, taper: 0.52f, outward: _ => Unit(Hang(azimuth, 1, 0.55f)));
        }

        Model upper = Row(11, from: 90, azimuth =>
            Flick(azimuth, [Crown, On(azimuth, 56, 0.015f), On(azimuth, 27, 0.024f)], height: 1.235f, radius: 0.256f));
        Model lower = Row(9, from: 92, azimuth =>
            Flick(azimuth, [On(azimuth, 20), On(azimuth, -16, 0.01f)], height: 1.085f, radius: 0.218f));
        return Finish(Cap(), lower, upper, Fringes.Swept().Mirrored(), Fringes.CheekLocks(0.052f));
    }

    /// <summary>A cloud of curls that is widest beside the cheeks.</summary>
    [Shape]
    public static Model CurlCloud()
    {
        const int places = 100;
        static Vector3 OnCloud(Vector3 direction, float lift)
        {
            // The swell is full where Y is at most -0.1 and Z at most 0.15, and fades to nothing
            // towards the crown and the front.
            float swell = Smooth(0.85f, -0.1f, direction.Y) * Smooth(0.8f, 0.15f, direction.Z);
            return Under(Skeleton.Skull + direction, lift) + direction * V(0.1, 0.06, 0.05) * swell;
        }

        // Positive inside the face opening. Straight ahead gives the smaller of 0.8 and 0.52, so
        // no curl grows there; straight up gives -0.48, so one may.
        static float Face(Vector3 direction) => Min(direction.Z - 0.2f, 0.52f - direction.Y - 0.32f * direction.X * direction.X);
        static float SizeAt(Vector3 direction) => Mix(0.076f, 0.058f, Smooth(0.2f, 0.8f, direction.Y));
        static Vector3 Lit(Vector3 direction) => Unit(direction + Vector3.UnitZ * Smooth(-0.3f, 0.1f, direction.Z) * 0.8f);
        static bool HasCurl(Vector3 direction) => Face(direction) < 0 && (direction.Y > -0.62f || direction.Z < -0.25f);

        // The cut comes before Map because Face reads directions on the unit ball. Adding 0.06
        // makes the opening wider than the one for the curls, so that they reach past the edge of
        // the dark core.
        Model core = Solids.Ball(default, 1, 24).Cut(direction => Max(Face(direction) + 0.06f, -0.8f - direction.Y))
            .Map(vertex => vertex with { Position = OnCloud(Unit(vertex.Position), 0) });
        // A rejected place gives an empty model. The lift of -0.02 sinks the curls towards the
        // core so that they sit in it.
        Model curls = Model.Many(places, index => Scattered(index, places) is var direction && HasCurl(direction)
            ? Curl(OnCloud(direction, -0.02f), Lit(direction), SizeAt(direction) + 0.004f * Jitter(index))
            : Model.Empty);
        Model besideCheeks = Model.Many(5, index =>
        {
            float elevation = 24 - index * 19;
            return Curl(On(72 + index * 2.5f, elevation, 0.022f), Unit(V(0.5, elevation / 90, 1)), 0.052f);
        });
        Model lining = Solids.Ball(V(0, 1.28, -0.05), V(0.28, 0.16, 0.1), 14);
        return Finish(Cap().AsCore(), core.AsCore(), lining.AsCore(), curls, besideCheeks.Pair());
    }

    // Locks side by side round the back of the head, from an azimuth on her right to its twin on the left.
    private static Model Row(int count, float from, Func<float, Model> lockAt) =>
        Model.Many(count, index => lockAt(Mix(from, 360 - from, index / (count - 1f))));

    /// <summary>
    /// Around counts in whole turns, so 180 degrees becomes 0.5, straight behind. A depth below 1
    /// flattens the ring from front to back.
    /// </summary>
    private static Vector3 Hang(float azimuth, float radius, float height, float depth = 0.95f) =>
        Around(azimuth / 360, radius, height, depth);
}
