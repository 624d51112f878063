/*
 * Builds hair models by shaping the tied part first, then passing it to Finish with a cap,
 * gathered hair and a fringe. Parts that come in twos are modelled on the right side only (+x) and
 * doubled with Pair, which has to come before Swinging binds them to bones. The angles given to
 * Gathered equal, or nearly equal, those where the tail, puff, plait or bun sits, so change the
 * two together.
 */
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using Skyloom.Art.Puppetry;
using static Skyloom.Art.Dolls.Scalp;
using static Skyloom.Art.Hair.Locks;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Hair;

/// <summary>Hair styles that are tied, plaited or pinned up.</summary>
public static class TiedStyles
{
    private const uint Pink = 0xff7fb0, Mint = 0x5fe0cf, Lemon = 0xffd84f, Pearl = 0xfff6fb;

    [Shape]
    public static Model Pigtails()
    {
        Model tail = Tail(
            0.048f, On(98, 25), V(0.295, 1.485, -0.05), V(0.355, 1.39, -0.06), V(0.34, 1.25, -0.07), V(0.3, 1.13, -0.07),
            V(0.305, 1.04, -0.07), V(0.37, 0.99, -0.06));
        Model tie = Tie(On(98, 26, 0.04f), V(0.85, 0.5, -0.12), 0.04f, Mint);
        return Finish(
            Cap(), Gathered(98, 25), Fringes.Swept(), Fringes.CheekLocks(), tie.Pair(), tail.Pair().Swinging(Bone.TailR, Bone.TailL));
    }

    [Shape]
    public static Model AfroPuffs()
    {
        const int curls = 30;
        // The curls sit 0.082 from the centre, and Jitter varies their size argument between 0.049
        // and 0.057, the same way on each build.
        Model puff = Solids.Ball(default, 0.105f, 10).AsCore()
            + Model.Many(curls, index => Curl(Scattered(index, curls) * 0.082f, Scattered(index, curls), 0.053f + 0.004f * Jitter(index)));
        Model tie = Tie(On(94, 40, 0.03f), V(0.76, 0.64, -0.05), 0.07f, Lemon);
        // The puff is placed at high and Lowered searches round the same point, so both must share
        // this value. Fold lets one test find the left puff too, and the sign of X mirrors the
        // shift for it. The chosen points of a puff all get one offset, so it keeps its shape.
        Vector3 high = On(94, 40, 0.135f), low = On(106, -20, 0.085f);

        // Too big to go inside a hat, the puffs move down below its rim.
        Vector3 Lowered(Vector3 point) => Vector3.Distance(Fold(point), high) < 0.142f && Scalp.Hair(point) > -0.006f
            ? (low - high) * V(float.Sign(point.X), 1, 1)
            : Tuck(point);
        return Finish(Cap(), Gathered(92, 40), Fringes.Curtains(), Fringes.Tendrils(), (puff.At(high) + tie).Pair())
            .WithMorphs(new Morph(HairTuck.BlendShape, Lowered));
    }

    /// <summary>Tied high and tossed to one side, so that it shows from the front too.</summary>
    [Shape]
    public static Model Ponytail()
    {
        // From the tie it falls over the back of her head, and lies on her hair all the way down to the nape.
        Model tail = Tail(
            0.066f, On(180, 48), On(190, 60, 0.07f), On(214, 44, 0.09f), On(232, 14, 0.095f), On(236, -20, 0.092f),
            V(-0.21, 1.07, -0.19), V(-0.22, 0.95, -0.17), V(-0.3, 0.89, -0.15));
        Model tie = Tie(On(184, 50, 0.045f), V(-0.25, 0.85, -0.45), 0.048f, Pink);
        return Finish(Cap(), Gathered(180, 48), Fringes.SideSweep().Mirrored(), tie, tail.Swinging(Bone.TailBack, Bone.TailBack));
    }

    [Shape]
    public static Model Plaits()
    {
        var path = Spline(On(108, -20, 0.004f), V(0.215, 1.18, 0), V(0.185, 1.1, 0.075), V(0.16, 1.01, 0.115), V(0.15, 0.94, 0.125));
        // path(1) is the spline's last point, so end is (0.15, 0.914, 0.125). The three brush
        // locks start 0.02 above it and fan out, as index - 1 gives -1, 0 and 1.
        Vector3 end = path(1) - V(0, 0.026, 0);
        Model brush = Model.Many(3, index => Lock(
            0.026f, Spline(end + V(0, 0.02, 0), end + V((index - 1) * 0.014, -0.035, 0.004), end + V((index - 1) * 0.026, -0.09, 0.012)),
            rings: 7, taper: 0.4f, flat: 0.8f));
        Model plait = Model.Join(Plait(path, lobes: 11, width: 0.05f), brush, Tie(end, Vector3.UnitY, 0.018f, Pink));
        return Finish(Cap(), Gathered(108, -20), Fringes.Curtains(), plait.Pair());
    }

    /// <summary>A dancer's bun in a ring of pearls.</summary>
    [Shape]
    public static Model TopBun()
    {
        // Coils start 1/9 of a turn apart and each winds 0.22 of a turn as it climbs, so it ends
        // almost above the start of the next but one. Unit serves as the outward direction only
        // while the bun is centred on the origin, so At comes last.
        Model coils = Model.Many(9, index => Lock(
            0.052f,
            along => OnSphere(index / 9f + along * 0.22f, Mix(0.82f, 0.02f, along)) * V(0.098, 0.08, 0.098),
            rings: 10,
            taper: 0.6f,
            flat: 0.5f,
            outward: Unit)).Accent(0.3f);
        // Neighbouring centres are about 0.044 apart and a pearl is 0.034 across, which leaves a
        // gap of about 0.01.
        Model pearls = Model.Many(14, index => Solids.Ball(Around(index / 14f, 0.098f, -0.048f), 0.017f, 9).Welded()).Coloured(Pearl);
        Model bun = Model.Join(Solids.Ball(default, 0.085f, 9).AsCore(), coils, pearls).At(On(180, 72, 0.072f), pitch: -16);
        return Finish(Cap(), Gathered(180, 70), Fringes.SideSweep(), Fringes.Tendrils(), bun);
    }
}
