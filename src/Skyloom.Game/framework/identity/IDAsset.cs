using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace com.QVX.Common;

/// <summary>An asset that stands for something. Two with the same name and class are the same identity.</summary>
public class IDAsset : DescribedAsset, IRegistrableID, IEquatable<IDAsset>, IEqualityComparer<IDAsset>
{
    private const int NotComputed = -1;

    private int _guid = NotComputed;

    /// <summary>The name and the class condensed into a number. It is computed on first use and outlasts a renaming.</summary>
    public int guid => _guid != NotComputed ? _guid : _guid = ComputeGuid();

    public static bool operator ==(IDAsset? a, IDAsset? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(IDAsset? a, IDAsset? b) => !(a == b);

    public bool Equals(IDAsset? other) => other is not null && guid == other.guid;

    public override bool Equals(object? obj) => obj is IDAsset other && other.GetType() == GetType() && guid == other.guid;

    // By object, not by guid, so that hashing an asset never fixes its identity before it has been named.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    bool IEqualityComparer<IDAsset>.Equals(IDAsset? x, IDAsset? y) => x == y;

    // One hash for every key: namesakes hash apart by themselves, and must meet in a collection that uses this comparer.
    int IEqualityComparer<IDAsset>.GetHashCode(IDAsset obj) => GetHashCode();

    public virtual void ResetData() => _guid = NotComputed;

    // The class's factor is made odd so that the product loses none of the name's bits.
    private int ComputeGuid() => unchecked(StableHash(name) * (StableHash(GetType().FullName!) | 1));

    // FNV-1a. The runtime's own string hash changes from run to run, and the content check could not vouch for it.
    private static int StableHash(string text)
    {
        var hash = 2166136261;
        foreach (var letter in text)
            hash = unchecked((hash ^ letter) * 16777619);

        return unchecked((int)hash);
    }
}
