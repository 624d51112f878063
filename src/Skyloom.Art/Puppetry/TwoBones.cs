using System;
using System.Numerics;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Puppetry;

/// <summary>An arm or a leg as it was modelled, and the turns that bring its end to a goal.</summary>
public sealed class TwoBones(Vector3 root, Vector3 joint, Vector3 end)
{
    private readonly Vector3 _upper = joint - root, _lower = end - joint;

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (Unit(from), Unit(to));
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.00001f + Vector3.Dot(from, to)));
    }

    /// <summary>A right limb's turn as the left one makes it, and the other way about.</summary>
    public static Quaternion Mirrored(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    /// <summary>Both bones' whole turns, starting from <paramref name="start"/>. A goal out of reach is pointed at.</summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 toGoal, Vector3 bendTowards, Quaternion start)
    {
        float upper = _upper.Length(), lower = _lower.Length();
        float distance = Math.Clamp(toGoal.Length(), 0.05f, upper + lower - 0.0002f);
        Vector3 axis = Unit(toGoal), aside = Unit(bendTowards - axis * Vector3.Dot(bendTowards, axis));
        float along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        Vector3 toJoint = axis * along + aside * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));

        Quaternion first = Swing(Vector3.Transform(_upper, start), toJoint) * start;
        return (first, Swing(Vector3.Transform(_lower, first), axis * distance - toJoint) * first);
    }
}
