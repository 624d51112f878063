using System;
using System.Numerics;

namespace Skyloom.Art.Modelling;

/// <summary>The bones that move a vertex, strongest first, and their shares. All shares are zero in a rigid model.</summary>
public readonly record struct Influence(byte First, byte Second, byte Third, Vector3 Shares)
{
    public bool IsRigid => Shares.X == 0;

    public static Influence Only(int bone) => new((byte)bone, 0, 0, Vector3.UnitX);

    /// <summary>The three strongest of one weight per bone. The weights are used up.</summary>
    public static Influence Strongest(Span<float> weights)
    {
        Span<byte> bones = stackalloc byte[3];
        Vector3 shares = default;
        for (int rank = 0; rank < 3; rank++)
        {
            for (byte bone = 0; bone < weights.Length; bone++)
            {
                if (weights[bone] > shares[rank])
                    (bones[rank], shares[rank]) = (bone, weights[bone]);
            }
            weights[bones[rank]] = 0;
        }
        return new Influence(bones[0], bones[1], bones[2], shares / Vector3.Sum(shares));
    }
}
