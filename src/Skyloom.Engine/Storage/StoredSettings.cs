/*
 * Holds integers and strings in memory as one JSON object and rewrites the whole settings file
 * after a change. The getters look only at memory, which Read fills from disk, while the setters
 * and Delete change memory first and then call Write. When a damaged file could not be copied
 * aside, Unwritable makes Write do nothing, so later changes live only in memory.
 */
using System.Collections.Generic;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Storage;

/// <summary>Small values kept between runs, by key. Every change is written at once.</summary>
public static class StoredSettings
{
    public const string FileName = "settings.json";

    private static readonly PerRun<bool> Unwritable = new();
    private static readonly PerRun<JsonObject> Values = new(Read);

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Values.Value.Remove(key))
            Write();
    }

    /// <summary>
    /// A missing key and a value of another type both give the fallback: GetInt on a key that holds
    /// "5" as a string does not answer 5.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        Values.Value[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        Values.Value[key] = value;
        Write();
    }

    private static void Write()
    {
        if (!Unwritable.Value)
            DataFolder.WriteText(FileName, Values.Value.ToJsonString());
    }

    // A file that is not an object, or too large, is kept aside before it is replaced; one that cannot be kept is never replaced.
    private static JsonObject Read()
    {
        var values = new JsonObject();
        if (!DataFolder.Exists(FileName))
            return values;

        try
        {
            // Exists has just answered true, so null means a file that is there but was not read;
            // it must take the same path as damaged text.
            var stored = DataFolder.ReadText(FileName) is { } text
                ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)
                : throw new JsonException("It is too large or cannot be read.");
            foreach (var (key, value) in stored ?? throw new JsonException("It holds no values."))
            {
                // Whole numbers that fit an int, and strings, are taken over; 1.5, true or a
                // nested object is dropped, and so leaves the file at the next write.
                if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
                    values[key] = number;
                else if (value.ValueKind == JsonValueKind.String)
                    values[key] = value.Deserialize<string>();
            }
        }
        catch (JsonException exception)
        {
            var copy = DataFolder.KeepAside(FileName);
            Unwritable.Value = copy is null;
            Log.Warning(copy is not null
                ? $"'{FileName}' could not be read, so the settings start from their defaults. It has been kept as {copy}: {exception.Message}"
                : $"'{FileName}' could be neither read nor copied, so the settings start from their defaults and are not kept.");
        }

        return values;
    }
}
