using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>A value store that lives as long as its scene object.</summary>
public class GenericDataSave : Component, IGenericDataSave
{
    public DataSave data { get; } = new();
}
