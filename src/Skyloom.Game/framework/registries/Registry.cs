using System;
using System.Collections.Generic;

namespace com.QVX.Common;

/// <summary>The table behind both kinds of registerer: items by identity, and in the order in which they came.</summary>
internal sealed class Registry<TRegistrable, TRegistrableID>
    where TRegistrable : class, IRegistrable<TRegistrableID>
    where TRegistrableID : class, IRegistrableID
{
    private readonly Dictionary<TRegistrableID, TRegistrable> _registeredByID = [];

    public List<TRegistrable> InOrder { get; } = [];

    public TRegistrable? At(int index) => index >= 0 && index < InOrder.Count ? InOrder[index] : null;

    public TRegistrable? Find(TRegistrableID? id) => id is null ? null : _registeredByID.GetValueOrDefault(id);

    /// <summary>An item without an identity, or with one that is taken, is refused in silence.</summary>
    public void Add(TRegistrable item, Action<TRegistrable> afterAdding, Action? onSuccess)
    {
        if (item.referenceID is not { } id || !_registeredByID.TryAdd(id, item))
            return;

        InOrder.Add(item);
        afterAdding(item);
        onSuccess?.Invoke();
    }

    /// <summary>An item that was refused as a duplicate does not evict the one that holds its identity.</summary>
    public void Remove(TRegistrable item, Action<TRegistrable> beforeRemoving, Action? onSuccess)
    {
        if (item.referenceID is not { } id || !ReferenceEquals(Find(id), item))
            return;

        beforeRemoving(item);
        _registeredByID.Remove(id);
        InOrder.Remove(item);
        onSuccess?.Invoke();
    }

    public void Clear()
    {
        _registeredByID.Clear();
        InOrder.Clear();
    }
}
