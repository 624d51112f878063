using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;

namespace Skyloom.Engine.Content;

/// <summary>The serialised members of a class: those of its base class first, then its own fields in declared order.</summary>
public sealed class SerializedType
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, SerializedType> Known = new();
    private static readonly ConcurrentDictionary<Type, bool> Plain = new();

    private readonly SerializedMember[] _members;
    private readonly Dictionary<string, SerializedMember> _byName = [];
    private readonly Dictionary<string, SerializedMember> _byKey = [];

    private SerializedType(Type type)
    {
        var fields = type.GetFields(Declared).Where(IsSerialized).OrderBy(field => field.MetadataToken);
        var properties = type.GetProperties(Declared).Where(IsMarked).OrderBy(property => property.MetadataToken);
        var inherited = type.BaseType is null ? [] : Of(type.BaseType)._members;
        _members = [.. inherited, .. fields.Concat<MemberInfo>(properties).Select(member => new SerializedMember(member))];
        Shorthand = _members.LastOrDefault(member => member.IsShorthand);

        // A field that hides an inherited one of the same name comes later, and wins.
        foreach (var member in _members)
        {
            _byName[member.Name] = member;
            _byKey[member.Key] = member;
        }
    }

    public IReadOnlyList<SerializedMember> Members => _members;

    public SerializedMember? Shorthand { get; }

    public static SerializedType Of(Type type) => Known.GetOrAdd(type, static unknown => new SerializedType(unknown));

    /// <summary>The element type of an array, list or set; null for any other type.</summary>
    public static Type? ElementOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();
        if (!type.IsGenericType)
            return null;

        var family = type.GetGenericTypeDefinition();
        var isCollection = family == typeof(List<>) || family == typeof(HashSet<>) || family == typeof(IReadOnlyList<>);
        return isCollection ? type.GenericTypeArguments[0] : null;
    }

    /// <summary>An array, list or set of the given type that holds the items.</summary>
    public static object MakeCollection(Type type, IReadOnlyList<object?> items)
    {
        var array = Array.CreateInstance(ElementOf(type)!, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [(IEnumerable)array])!;
    }

    /// <summary>The member of that name, spelt as in code or as in content.</summary>
    public SerializedMember? Find(string key) => _byName.GetValueOrDefault(key) ?? _byKey.GetValueOrDefault(key);

    /// <summary>A value that refers to nothing, so that assigning it copies it.</summary>
    internal static bool IsPlain(Type type) => Plain.GetOrAdd(type, static candidate =>
        candidate.IsPrimitive || candidate.IsEnum || candidate == typeof(string)
        || (candidate.IsValueType && candidate.GetFields(Declared).All(field => IsPlain(field.FieldType))));

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SerializedAttribute), inherit: false);

    private static bool IsSerialized(FieldInfo field) =>
        IsMarked(field)
        || (field is { IsPublic: true, IsInitOnly: false } && !field.IsDefined(typeof(TransientAttribute))
            && !typeof(Delegate).IsAssignableFrom(field.FieldType));
}
