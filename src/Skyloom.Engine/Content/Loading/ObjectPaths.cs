using System;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Follows the paths by which the objects of a template or scene refer to each other.</summary>
internal sealed class ObjectPaths
{
    private readonly Dictionary<(Transform Root, string Name), List<Transform>> _byName = [];
    private readonly HashSet<(Transform Target, string Name)> _formerNames = [];

    /// <summary>An object made from a base still answers to the base's name, for the sake of the references that it inherited.</summary>
    public void Add(SceneObject target, IEnumerable<string> baseNames)
    {
        var key = (target.Transform.Root, target.name);
        if (!_byName.TryGetValue(key, out var namesakes))
            _byName[key] = namesakes = [];
        namesakes.Add(target.Transform);
        _formerNames.UnionWith(baseNames.Select(name => (target.Transform, name)));
    }

    /// <summary>The objects that the path can mean, in groups of equal nearness, nearest first.</summary>
    public IEnumerable<IEnumerable<SceneObject>> Follow(SceneObject from, string path)
    {
        var steps = path.Split('/');
        var starts = steps[0] switch
        {
            "this" => [[from.Transform]],
            ".." => from.Transform.Parent is { } parent ? [[parent]] : [],
            _ => Around(from.Transform, steps[0]),
        };
        return starts.Select(group => group.SelectMany(start => Descend(start, steps[1..])).Select(found => found.SceneObject));
    }

    public IEnumerable<Transform> Descend(Transform start, string[] steps)
    {
        if (steps is not [var step, .. var rest])
            return [start];

        var next = step == ".." ? (start.Parent is { } parent ? [parent] : []) : Below(start, step).FirstOrDefault(group => group.Key > 0) ?? Enumerable.Empty<Transform>();
        return next.SelectMany(found => Descend(found, rest));
    }

    private static int Depth(Transform target, Transform ancestor) => target == ancestor ? 0 : 1 + Depth(target.Parent!, ancestor);

    private IEnumerable<IEnumerable<Transform>> Around(Transform from, string name)
    {
        for (var scope = from; scope is not null; scope = scope.Parent)
        {
            foreach (var group in Below(scope, name))
                yield return group;
            if (_formerNames.Contains((scope, name)))
                yield return [scope];
        }
    }

    private IEnumerable<IGrouping<int, Transform>> Below(Transform scope, string name) =>
        _byName.TryGetValue((scope.Root, name), out var namesakes)
            ? namesakes.Where(target => target.IsUnder(scope)).GroupBy(target => Depth(target, scope)).OrderBy(group => group.Key)
            : Array.Empty<IGrouping<int, Transform>>();
}
