/*
 * Wraps a Registry in an asset and adds hooks for subclasses. Register and Unregister pass the
 * hooks and the caller's callback to the table, which runs them only if it accepts the change;
 * lookups return null for what is missing.
 */
using System;
using System.Collections.Generic;

namespace com.QVX.Common;

/// <summary>A registry that lives in an asset, so that objects of different scenes can share it.</summary>
public abstract class AssetRegisterer<TRegistrable, TRegistrableID> : DescribedAsset, IRegisterer<TRegistrable, TRegistrableID>
    where TRegistrable : class, IRegistrable<TRegistrableID>
    where TRegistrableID : class, IRegistrableID
{
    private readonly Registry<TRegistrable, TRegistrableID> _registry = new();

    /// <summary>
    /// This is the live list, not a copy: changing it would put it out of step with the lookup by
    /// id, and registering during a foreach over it breaks the loop.
    /// </summary>
    public List<TRegistrable> Registered => _registry.InOrder;

    public int Count => Registered.Count;

    public TRegistrable? this[int index] => _registry.At(index);

    public TRegistrable? this[TRegistrableID? id] => _registry.Find(id);

    /// <summary>
    /// Empties the table without calling ReactToUnregistration, so items must register after the
    /// asset is enabled.
    /// </summary>
    protected override void OnEnable() => _registry.Clear();

    public bool Exists(TRegistrableID? id) => this[id] is not null;

    public bool IsType<T>(TRegistrableID? id) => this[id] is T;

    /// <summary>
    /// Null means either that nothing is registered or that the item is of another type.
    /// </summary>
    public T? GetInstance<T>(TRegistrableID? id) where T : class => this[id] as T;

    public virtual void Register(TRegistrable item, Action? onRegistrationSucceed = null) =>
        _registry.Add(item, ReactToRegistration, onRegistrationSucceed);

    public virtual void Unregister(TRegistrable item, Action? onUnregistrationSucceed = null) =>
        _registry.Remove(item, ReactToUnregistration, onUnregistrationSucceed);

    protected virtual void ReactToRegistration(TRegistrable item) { }

    /// <summary>
    /// Runs while the item can still be found; the caller's callback comes after its removal.
    /// </summary>
    protected virtual void ReactToUnregistration(TRegistrable item) { }
}
