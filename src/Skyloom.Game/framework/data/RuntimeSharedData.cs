namespace com.QVX.Common;

/// <summary>A blackboard: a value store in an asset, which every scene can reach and each launch starts empty.</summary>
public sealed class RuntimeSharedData : IDAsset, IGenericDataSave
{
    public DataSave data { get; private set; } = new();

    public override void ResetData()
    {
        base.ResetData();
        data = new DataSave();
    }
}
