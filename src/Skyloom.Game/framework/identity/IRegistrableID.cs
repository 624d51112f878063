namespace com.QVX.Common;

/// <summary>An identity that registries accept as a key.</summary>
public interface IRegistrableID;
