using System;

namespace com.QVX.Common;

/// <summary>A registry of items by identity. The callbacks run only when the call changed something.</summary>
public interface IRegisterer<in TRegistrable, TRegistrableID>
    where TRegistrable : class, IRegistrable<TRegistrableID>
    where TRegistrableID : class, IRegistrableID
{
    void Register(TRegistrable item, Action? onRegistrationSucceed = null);

    void Unregister(TRegistrable item, Action? onUnregistrationSucceed = null);
}
