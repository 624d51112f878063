using System;
using System.Collections.Generic;
using System.IO.Enumeration;
using System.Linq;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Finds what a written reference means: an object nearby, or else a declared asset, scene or template.</summary>
internal sealed class References(Declarations declarations, ObjectPaths paths, Func<Declaration, Type, EngineObject?> resultOf)
{
    /// <summary>The nearest things that fit. More than one makes the reference ambiguous.</summary>
    public List<EngineObject> Find(string reference, SceneObject? scope, Type type, Func<EngineObject, bool>? fits = null)
    {
        var (path, selector) = reference.Split(':') is [var before, var after] ? (before, after) : (reference, null);
        var wanted = new Wanted(type, selector, fits);
        if (scope is not null && !type.IsSubclassOf(typeof(Asset)))
        {
            foreach (var group in paths.Follow(scope, path))
            {
                if (group.SelectMany(wanted.PartsOf).ToList() is { Count: > 0 } nearby)
                    return nearby;
            }
        }

        var steps = path.Split('/');
        return Declared(declarations.Named(steps[0]), steps[1..], wanted);
    }

    /// <summary>Every declared entry of the type whose name fits a pattern with stars.</summary>
    /// <remarks>A pattern such as "Goal *" tries every entry, so each is looked at directly rather than looked up again by name.</remarks>
    public List<EngineObject> Match(string pattern, Type type)
    {
        var wanted = new Wanted(type, null, null);
        var found = new List<EngineObject>();
        foreach (var entry in declarations.All)
        {
            if (FileSystemName.MatchesSimpleExpression(pattern, entry.Name, ignoreCase: false))
                found.AddRange(Declared([entry], [], wanted));
        }

        return found;
    }

    // A hot path: every reference to a declared thing comes here. Assets go first, then what the templates hold.
    private List<EngineObject> Declared(IReadOnlyList<Declaration> entries, string[] rest, Wanted wanted)
    {
        var declared = new EngineObject?[entries.Count];
        for (var i = 0; i < entries.Count; i++)
            declared[i] = resultOf(entries[i], wanted.Type);

        var found = new List<EngineObject>();
        if (rest.Length == 0 && wanted.Selector is null)
        {
            foreach (var asset in declared)
            {
                if (asset is Asset && wanted.Fits(asset))
                    found.Add(asset);
            }
        }

        foreach (var root in declared)
        {
            if (root is SceneObject template)
            {
                foreach (var part in paths.Descend(template.Transform, rest))
                    found.AddRange(wanted.PartsOf(part.SceneObject));
            }
        }

        return found;
    }

    /// <summary>What a reference asks for: the type, a component's label or class after a colon, and any further test.</summary>
    private sealed record Wanted(Type Type, string? Selector, Func<EngineObject, bool>? Test)
    {
        public bool Fits(EngineObject candidate) => Type.IsInstanceOfType(candidate) && Test?.Invoke(candidate) != false;

        public IEnumerable<EngineObject> PartsOf(SceneObject target) =>
            Selector is null && Fits(target) ? [target] : target.Components.Where(part => Fits(part) && IsSelected(part));

        private bool IsSelected(Component component)
        {
            var selected = Selector is null || Selector == component.ContentLabel;
            for (var type = component.GetType(); !selected && type is not null; type = type.BaseType)
                selected = type.Name == Selector;
            return selected;
        }
    }
}
