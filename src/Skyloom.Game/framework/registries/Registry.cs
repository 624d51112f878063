using System.Collections.Generic;

namespace com.QVX.Common;

/// <summary>The table behind both kinds of registerer: items by identity, and in the order in which they came.</summary>
internal sealed class Registry<TRegistrable, TRegistrableID>
    where TRegistrable : class, IRegistrable<TRegistrableID>
    where TRegistrableID : class, IRegistrableID
{
    public Dictionary<TRegistrableID, TRegistrable> ById { get; } = [];

    public List<TRegistrable> InOrder { get; } = [];

    public TRegistrable? At(int index) => index >= 0 && index < InOrder.Count ? InOrder[index] : null;

    public TRegistrable? Find(TRegistrableID? id) => id is null ? null : ById.GetValueOrDefault(id);

    /// <summary>Whether this very item holds its identity, rather than one that was refused as a duplicate.</summary>
    public bool Holds(TRegistrable item) => ReferenceEquals(Find(item.referenceID), item);

    public bool TryAdd(TRegistrable item)
    {
        if (item.referenceID is not { } id || !ById.TryAdd(id, item))
            return false;

        InOrder.Add(item);
        return true;
    }

    public void Remove(TRegistrable item)
    {
        if (item.referenceID is { } id)
            ById.Remove(id);

        InOrder.Remove(item);
    }

    public void Clear()
    {
        ById.Clear();
        InOrder.Clear();
    }
}
