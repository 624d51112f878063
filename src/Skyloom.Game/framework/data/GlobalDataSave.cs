namespace com.QVX.Common;

/// <summary>The value store of the whole run.</summary>
public sealed class GlobalDataSave : Singleton<GlobalDataSave>, IGenericDataSave
{
    public DataSave data { get; } = new();
}
