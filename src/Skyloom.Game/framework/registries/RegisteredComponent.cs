/*
 * Registers the component on enabling and unregisters it on disabling. Subclasses extend this
 * through the Handle hooks, which run whether or not registration happens, and the ReactTo hooks,
 * which run only when the registry accepts the change.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>A component that is in a registry while it is enabled.</summary>
public abstract class RegisteredComponent<TRegisterer, TRegistrable, TRegistrableId> : Component, IRegistrable<TRegistrableId>
    where TRegisterer : class, IRegisterer<TRegistrable, TRegistrableId>
    where TRegistrable : class, IRegistrable<TRegistrableId>
    where TRegistrableId : class, IRegistrableID
{
    [Serialized] protected TRegisterer? _registerList;
    [Serialized] protected TRegistrableId? _referenceID;

    public TRegisterer? RegisterList
    {
        get => _registerList;
        // Only stores the registry. Set it while the component is disabled, or OnDisable will turn
        // to the new registry and leave the item in the old one.
        set => _registerList = value;
    }

    public virtual TRegistrableId? referenceID
    {
        get => _referenceID;
        // Registry finds an item to remove by its current id, so this too must not change while
        // the component is registered.
        set => _referenceID = value;
    }

    protected virtual bool CanRegister => true;

    protected virtual bool CanUnregister => true;

    /// <summary>
    /// The cast goes through object because the compiler knows no conversion to TRegistrable. A
    /// subclass must itself be a TRegistrable, or this throws.
    /// </summary>
    private TRegistrable Self => (TRegistrable)(object)this;

    protected override void OnEnable()
    {
        if (CanRegister)
            _registerList?.Register(Self, ReactToRegistration);

        // Comes after registration, so the hook can already find the component in the registry if
        // it was accepted.
        HandleOnEnable();
    }

    protected override void OnDisable()
    {
        // Comes before removal, so the hook still sees the component registered.
        HandleOnDisable();
        if (CanUnregister)
            _registerList?.Unregister(Self, ReactToUnregistration);
    }

    protected virtual void HandleOnEnable() { }

    protected virtual void HandleOnDisable() { }

    protected virtual void ReactToRegistration() { }

    protected virtual void ReactToUnregistration() { }
}
