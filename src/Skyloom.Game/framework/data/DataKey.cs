namespace com.QVX.Common;

/// <summary>A key of a value store: a text, or an identity, which stands for its name.</summary>
public readonly record struct DataKey(string Name)
{
    public static implicit operator DataKey(string name) => new(name);

    public static implicit operator DataKey(IDAsset id) => new(id.name);
}
