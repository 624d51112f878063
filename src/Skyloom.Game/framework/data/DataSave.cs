using System.Collections.Generic;

namespace com.QVX.Common;

/// <summary>Values of any kind by key, in memory only. Keys are never removed.</summary>
public sealed class DataSave
{
    private readonly Dictionary<string, object?> datas = [];
    private readonly HashSet<string> _genVarList = [];

    /// <summary>The keys that reads and writes have created.</summary>
    public IReadOnlySet<string> genVarList => _genVarList;

    public bool Has(string key) => datas.ContainsKey(key);

    /// <summary>Reads a key, creating it when it is missing. A key that was reset reads as its kind's zero.</summary>
    public T? Get<T>(string key, T? whenMissing = default)
    {
        if (datas.TryGetValue(key, out var stored))
            return stored is null ? default : (T)stored;

        Set(key, whenMissing);
        return whenMissing;
    }

    public void Set(string key, object? value)
    {
        if (!Has(key))
            _genVarList.Add(key);

        datas[key] = value;
    }

    public void Reset(string key) => datas[key] = null;
}
