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
        if (scope is not null && !type.IsSubclassOf(typeof(Asset)))
        {
            foreach (var group in paths.Follow(scope, path))
            {
                if (group.SelectMany(PartsOf).ToList() is { Count: > 0 } nearby)
                    return nearby;
            }
        }

        var steps = path.Split('/');
        var declared = declarations.Named(steps[0]).Select(entry => resultOf(entry, type)).ToList();
        var assets = steps.Length == 1 && selector is null ? declared.OfType<Asset>().Where(Fits) : [];
        var templates = declared.OfType<SceneObject>().SelectMany(root => paths.Descend(root.Transform, steps[1..]));
        return [.. assets, .. templates.SelectMany(found => PartsOf(found.SceneObject))];

        bool Fits(EngineObject candidate) => type.IsInstanceOfType(candidate) && fits?.Invoke(candidate) != false;

        IEnumerable<EngineObject> PartsOf(SceneObject target) =>
            selector is null && Fits(target) ? [target] : target.Components.Where(part => Fits(part) && IsSelected(part, selector));
    }

    /// <summary>Every declared entry of the type whose name fits a pattern with stars.</summary>
    public IEnumerable<EngineObject> Match(string pattern, Type type) => declarations.All
        .Where(entry => FileSystemName.MatchesSimpleExpression(pattern, entry.Name, ignoreCase: false))
        .SelectMany(entry => Find(entry.ToString(), null, type));

    private static bool IsSelected(Component component, string? selector)
    {
        var selected = selector is null || selector == component.ContentLabel;
        for (var type = component.GetType(); !selected && type is not null; type = type.BaseType)
            selected = type.Name == selector;
        return selected;
    }
}
