using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>The operations of every value store. Reading a missing key creates it; a key holds one kind for the whole run.</summary>
public static class DataSaveOperations
{
    extension(IGenericDataSave store)
    {
        public IReadOnlySet<string> genVarList => store.data.genVarList;

        public bool GetBool(DataKey key) => store.data.Get<bool>(key.Name);

        public int GetInt(DataKey key) => store.data.Get<int>(key.Name);

        public float GetFloat(DataKey key) => store.data.Get<float>(key.Name);

        public string? GetString(DataKey key) => store.data.Get(key.Name, "");

        public Vector3 GetVector3(DataKey key) => store.data.Get<Vector3>(key.Name);

        public EngineObject? GetUObject(DataKey key) => store.data.Get<EngineObject>(key.Name);

        public object? GetValue(DataKey key) => store.data.Get<object>(key.Name);

        public void SetValue(DataKey key, object? value) => store.data.Set(key.Name, value);

        public void AddValue(DataKey key, int amount) => store.SetValue(key, store.GetInt(key) + amount);

        public void AddValue(DataKey key, float amount) => store.SetValue(key, store.GetFloat(key) + amount);

        public void AddValue(DataKey key, string text) => store.SetValue(key, store.GetString(key) + text);

        public void AddValue(DataKey key, Vector3 amount) => store.SetValue(key, store.GetVector3(key) + amount);

        public void ResetValue(DataKey key) => store.data.Reset(key.Name);

        public bool HasValue(DataKey key) => store.data.Has(key.Name);

        /// <summary>Whether the key holds that very object. A number that is merely equal does not count.</summary>
        public bool DataEquals(DataKey key, object? value) => store.HasValue(key) && ReferenceEquals(store.GetValue(key), value);
    }
}
