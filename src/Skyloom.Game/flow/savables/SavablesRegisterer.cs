using com.QVX.Common;

namespace CorviTeam.RuntimeSavableSystem;

/// <summary>The savable objects that are enabled, and the values saved for them.</summary>
public sealed class SavablesRegisterer : AssetRegisterer<SavableRegistrationComponent, SavableIdAsset>, IGenericDataSave
{
    public DataSave data { get; } = new();

    /// <summary>Unlike the other stores, this one does not create a key by being asked for it.</summary>
    public object? GetValue(string key) => data.Has(key) ? data.Get<object>(key) : null;

    public object? GetValue(IDAsset key) => GetValue(key.name);
}
