using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content.Loading;

/// <summary>The classes that content can name.</summary>
internal sealed class TypeIndex(IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> _byName = assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .ToLookup(type => type.Name);

    private static bool IsNamedInContent(Type type) => typeof(Component).IsAssignableFrom(type) || typeof(Asset).IsAssignableFrom(type);

    // A hot path: every component, asset kind and merged key asks, mostly for the same few names.
    private readonly Dictionary<(string Name, Type Base), Type?> _found = [];

    /// <summary>The concrete class of that name under the base type. A top-level class wins over a nested one.</summary>
    public Type? Find(string name, Type baseType)
    {
        if (!_found.TryGetValue((name, baseType), out var type))
            _found[(name, baseType)] = type = _byName[name].Where(baseType.IsAssignableFrom).MinBy(candidate => candidate.IsNested);
        return type;
    }

    /// <summary>Looks over the serialised members of every component and asset class, as a build will.</summary>
    public void LearnMembers()
    {
        foreach (var type in _byName.SelectMany(namesakes => namesakes).Where(IsNamedInContent))
        {
            foreach (var member in SerializedType.Of(type).Members)
                _ = member.IsRequired;
        }
    }

    /// <summary>One new instance of every class under <typeparamref name="T"/>.</summary>
    public List<T> CreateAll<T>() =>
    [
        .. _byName.SelectMany(namesakes => namesakes)
            .Where(typeof(T).IsAssignableFrom)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}
