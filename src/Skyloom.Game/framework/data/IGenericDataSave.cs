namespace com.QVX.Common;

/// <summary>The owner of a value store. <see cref="DataSaveOperations"/> holds what can be done with one.</summary>
public interface IGenericDataSave
{
    DataSave data { get; }
}
