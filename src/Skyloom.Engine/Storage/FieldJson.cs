using System;
using System.Buffers;
using System.Collections;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Linq;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Storage;

/// <summary>
/// Writes an object's serialised members as JSON, and fills them from it. A member that points at an asset or a scene object is wiring,
/// not data: it is written as the name of its target and never read back.
/// </summary>
public static class FieldJson
{
    public static string Write(object source, bool pretty = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = pretty, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteRecord(writer, source);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Replaces the members that the text holds and leaves the others; unknown keys are ignored. If the text is not a JSON object, or
    /// holds a value of the wrong kind anywhere, nothing is changed and the answer is false.
    /// </summary>
    public static bool TryOverwrite(string? text, object target)
    {
        List<(SerializedMember Member, object? Value)> values;
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            values = ReadMembers(document.RootElement, target);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return false;
        }

        values.ForEach(read => read.Member.Set(target, read.Value));
        return true;
    }

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value) where T : class, new()
    {
        var fresh = new T();
        value = TryOverwrite(text, fresh) ? fresh : null;
        return value is not null;
    }

    private static bool IsWiring(Type type) =>
        SerializedType.ElementOf(type) is { } element
            ? IsWiring(element)
            : type.IsAssignableTo(typeof(EngineObject)) || type.IsAssignableTo(typeof(AssetRef)) || type.IsAbstract;

    private static object Blank(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var member in SerializedType.Of(record.GetType()).Members)
        {
            writer.WritePropertyName(member.Name);
            WriteValue(writer, member.Get(record), member.Type);
        }

        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        if (SerializedType.ElementOf(type) is { } element)
        {
            writer.WriteStartArray();
            foreach (var item in (IEnumerable?)value ?? Array.Empty<object>())
                WriteValue(writer, item, element);
            writer.WriteEndArray();
        }
        else if (IsWiring(type))
            writer.WriteStringValue((value as EngineObject)?.name ?? (value as AssetRef)?.Name ?? "");
        else if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is float number)
            writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
        else if (value is int or Enum)
            writer.WriteNumberValue(Convert.ToInt32(value, CultureInfo.InvariantCulture));
        else if (type.IsPrimitive)
            throw new NotSupportedException($"A member of type {type.Name} cannot be stored.");
        else
            WriteRecord(writer, value ?? Blank(type));
    }

    // The parser's getters throw on a value of the wrong kind, which is how a damaged document is found.
    private static List<(SerializedMember Member, object? Value)> ReadMembers(JsonElement json, object current)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException("An object was expected.");

        var values = new List<(SerializedMember, object?)>();
        foreach (var member in SerializedType.Of(current.GetType()).Members)
        {
            if (!IsWiring(member.Type) && json.TryGetProperty(member.Name, out var stored))
                values.Add((member, ReadValue(stored, member.Type, member.Get(current))));
        }

        return values;
    }

    private static object? ReadValue(JsonElement json, Type type, object? current)
    {
        if (SerializedType.ElementOf(type) is { } element)
            return SerializedType.MakeCollection(type, [.. json.EnumerateArray().Select(item => ReadValue(item, element, null))]);
        if (type == typeof(string))
            return json.GetString() ?? throw new JsonException("A text was expected.");
        if (type == typeof(bool))
            return json.GetBoolean();
        if (type == typeof(int))
            return json.GetInt32();
        if (type == typeof(float))
            return json.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException("The number is too large.");
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt32());

        return ReadRecord(json, current ?? Blank(type));
    }

    // The record is built anew: the old one stays whole should a later member be damaged, and what it had cached is left behind.
    private static object ReadRecord(JsonElement json, object current)
    {
        var record = Blank(current.GetType());
        foreach (var member in SerializedType.Of(current.GetType()).Members)
            member.Set(record, member.Get(current));
        foreach (var (member, value) in ReadMembers(json, current))
            member.Set(record, value);
        return record;
    }
}
