/*
 * Keeps a run's content findable by name and counts which preparable assets are held by loads.
 * Entries come in through Add and AddUnnamed, and Find and All answer from the named ones. Start,
 * behind both forms of Load, gathers what a target refers to, raises the count of each part and
 * queues an AssetLoad. FinishLoads must be called again and again to finish queued loads and drop
 * those that are done, and Release lowers the counts.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content;

/// <summary>The run's assets, templates and scenes, found by name and loaded on request.</summary>
public sealed class Catalogue
{
    private static readonly PerRun<Catalogue> Instance = new(() => new Catalogue());

    private readonly List<EngineObject> _declared = [];
    private readonly List<Asset> _unnamed = [];
    private readonly Dictionary<string, List<EngineObject>> _byName = [];
    /// <summary>
    /// Kept per target by identity, so the walk in NeedsOf happens once; references changed after
    /// the first load are not looked at again.
    /// </summary>
    private readonly Dictionary<EngineObject, IPreparable[]> _needs = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// How many loads hold each part. Two loads that share a mesh make 2; the first Release leaves
    /// 1, the second reaches 0 and calls Unused.
    /// </summary>
    private readonly Dictionary<IPreparable, int> _holders = new(ReferenceEqualityComparer.Instance);
    private readonly List<AssetLoad> _loading = [];

    public static Catalogue Current => Instance.Value;

    public bool IsLoading => _loading.Count > 0;

    /// <summary>Every named asset of the type in declared order, or every template, or every such component on a template's root.</summary>
    public IEnumerable<T> All<T>()
        where T : class => _declared.Select(As<T>).OfType<T>();

    /// <summary>An asset, a template, or a component on a template's root; it may not have been prepared.</summary>
    public T? Find<T>(string name)
        where T : class => _byName.GetValueOrDefault(name)?.Select(As<T>).OfType<T>().FirstOrDefault();

    public AssetLoad<T> Load<T>(string name)
        where T : EngineObject => Start(Find<T>(name), $"there is no {typeof(T).Name} named '{name}'");

    public AssetLoad<T> Load<T>(T? target)
        where T : EngineObject => Start(target, $"the reference to a {typeof(T).Name} is empty");

    /// <summary>Makes an asset or a template findable by its name.</summary>
    public void Add(EngineObject entry)
    {
        _declared.Add(entry);
        // Names may repeat: namesakes stay in the order added, and Find takes the first that fits
        // the wanted type.
        if (!_byName.TryGetValue(entry.name, out var namesakes))
            _byName[entry.name] = namesakes = [];
        namesakes.Add(entry);
    }

    internal void AddUnnamed(Asset asset) => _unnamed.Add(asset);

    internal void EnableAssets()
    {
        // AllAssets builds a new list, so an asset added while others are being enabled does not
        // break the loop, but is not enabled by it either.
        foreach (var asset in AllAssets())
            asset.EnableOnce();
    }

    internal void DestroyAssets()
    {
        foreach (var asset in AllAssets())
            asset.DestroyNow();
    }

    internal void FinishLoads()
    {
        // The count is taken beforehand, so a load started while others finish waits for the next
        // call.
        for (int i = 0, count = _loading.Count; i < count; i++)
            _loading[i].FinishIfPrepared();
        _loading.RemoveAll(static load => load.IsDone);
    }

    internal void Release(IPreparable[] held)
    {
        foreach (var part in held)
        {
            if (--_holders[part] == 0)
                part.Unused();
        }
    }

    private static T? As<T>(EngineObject entry)
        where T : class => entry as T ?? (entry as SceneObject)?.Get<T>();

    private static IPreparable[] NeedsOf(EngineObject target)
    {
        var found = new HashSet<IPreparable>(ReferenceEqualityComparer.Instance);
        // A component stands for its whole scene object with all children, and a scene for
        // everything under its holder; any other target is looked at alone.
        var tree = (target as SceneAsset)?.Holder ?? target as SceneObject ?? (target as Component)?.SceneObject;
        foreach (var owner in tree?.GetAllInChildren<object>(includeInactive: true) ?? [target])
        {
            Visit(owner);
            VisitMembers(owner);
        }

        return [.. found];

        // Other assets are not entered: through events and tables, nearly everything refers to everything else.
        void Visit(object? value)
        {
            if (value is IPreparable part)
            {
                found.Add(part);
            }
            else if (value is IEnumerable items and not (string or EngineObject))
            {
                // Only a dictionary's values are followed, not its keys.
                foreach (var item in (items as IDictionary)?.Values ?? items)
                    Visit(item);
            }
            else if (value is not (null or EngineObject))
            {
                VisitMembers(value);
            }
        }

        void VisitMembers(object owner)
        {
            foreach (var member in SerializedType.Of(owner.GetType()).Members.Where(member => !member.IsPlainValue))
                Visit(member.Get(owner));
        }
    }

    private List<Asset> AllAssets() => [.. _unnamed, .. _declared.OfType<Asset>()];

    private AssetLoad<T> Start<T>(T? target, string ifAbsent)
        where T : EngineObject
    {
        // An empty target needs nothing, and its load carries the message instead.
        IPreparable[]? needs = [];
        if (target is not null && !_needs.TryGetValue(target, out needs))
            _needs[target] = needs = NeedsOf(target);
        foreach (var part in needs)
            _holders[part] = _holders.GetValueOrDefault(part) + 1;

        var load = new AssetLoad<T>(target, needs, target is null ? ifAbsent : null);
        _loading.Add(load);
        return load;
    }
}
