using System;
using System.Collections.Generic;

namespace com.QVX.Common;

/// <summary>A registry that lives in an asset, so that objects of different scenes can share it.</summary>
public abstract class AssetRegisterer<TRegistrable, TRegistrableID> : DescribedAsset, IRegisterer<TRegistrable, TRegistrableID>
    where TRegistrable : class, IRegistrable<TRegistrableID>
    where TRegistrableID : class, IRegistrableID
{
    private readonly Registry<TRegistrable, TRegistrableID> _registry = new();

    public List<TRegistrable> Registered => _registry.InOrder;

    public int Count => Registered.Count;

    protected IReadOnlyDictionary<TRegistrableID, TRegistrable> _registeredByID => _registry.ById;

    public TRegistrable? this[int index] => _registry.At(index);

    public TRegistrable? this[TRegistrableID? id] => _registry.Find(id);

    protected override void OnEnable() => _registry.Clear();

    public bool Exists(TRegistrableID? id) => this[id] is not null;

    public bool IsType<T>(TRegistrableID? id) => this[id] is T;

    public T? GetInstance<T>(TRegistrableID? id) where T : class => this[id] as T;

    public virtual void Register(TRegistrable item, Action? onRegistrationSucceed = null)
    {
        if (!_registry.TryAdd(item))
            return;

        ReactToRegistration(item);
        onRegistrationSucceed?.Invoke();
    }

    public virtual void Unregister(TRegistrable item, Action? onUnregistrationSucceed = null)
    {
        if (!_registry.Holds(item))
            return;

        ReactToUnregistration(item);
        _registry.Remove(item);
        onUnregistrationSucceed?.Invoke();
    }

    protected virtual void ReactToRegistration(TRegistrable item) { }

    protected virtual void ReactToUnregistration(TRegistrable item) { }
}
