/*
 * Ties membership of a registry to the enabled state: enabling registers the plugin and disabling
 * unregisters it, independently of when its unit feeds or initialises it.
 */
using com.QVX.Common;
using Skyloom.Engine.Content;

namespace com.QVX.Units;

/// <summary>A plugin that is in a registry while it is enabled.</summary>
public abstract class UnitPluginRegistered<TRegisterer, TRegistrable, TRegistrableId> : UnitPlugin, IRegistrable<TRegistrableId>
    where TRegisterer : class, IRegisterer<TRegistrable, TRegistrableId>
    where TRegistrable : class, IRegistrable<TRegistrableId>
    where TRegistrableId : class, IRegistrableID
{
    [Serialized] protected TRegisterer _actionReferenceList = null!;
    [Serialized] protected TRegistrableId? _referenceID;

    public virtual TRegistrableId? referenceID => _referenceID;

    /// <summary>
    /// The cast goes through object because the constraints do not relate this class to
    /// TRegistrable. A subclass that is not a TRegistrable throws here when enabled.
    /// </summary>
    private TRegistrable Self => (TRegistrable)(object)this;

    protected override void OnEnable() => _actionReferenceList.Register(Self);

    protected override void OnDisable() => _actionReferenceList.Unregister(Self);
}
