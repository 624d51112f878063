namespace com.QVX.Common;

/// <summary>Something that a registry can hold under its identity.</summary>
public interface IRegistrable<out TRegistrableID> where TRegistrableID : class, IRegistrableID
{
    TRegistrableID? referenceID { get; }
}
