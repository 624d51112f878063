namespace Skyloom.Engine.Core;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask None => default;

    /// <summary>The lowest layer of the set, for a field that names just one.</summary>
    public int First => Bits == 0 ? Layers.Default : int.TrailingZeroCount(Bits);

    public static LayerMask Of(params string[] names)
    {
        var mask = None;
        foreach (var name in names)
            mask = mask.With(Layers.Named(name));
        return mask;
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | (1 << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
