namespace com.QVX.InitializationHandler;

/// <summary>A component that takes part in start-up.</summary>
public interface IInitWrapper : IInitializable;
