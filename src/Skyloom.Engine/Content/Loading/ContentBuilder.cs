/*
 * Turns parsed declarations into live objects in the running catalogue, in passes whose order
 * matters. Build has the expander declare and resolve the entries, and Create makes each object or
 * sets aside an asset that a converter must make. The queued fills then set fields, when
 * references can find their targets. Results enter the catalogue, postponed actions run, unnamed
 * assets follow, and missing required fields are reported last. Exceptions caught by Guard become
 * faults in the shared ContentSet, so one bad entry does not stop the others.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Makes every declared asset, template and scene first, and sets their fields afterwards, so that anything can refer to anything.</summary>
internal sealed class ContentBuilder
{
    private readonly Expander _expander;
    private readonly ObjectPaths _paths = new();
    private readonly List<ContentConverter> _converters;
    private readonly Dictionary<Type, ContentConverter[]> _convertersFor = [];
    /// <summary>
    /// Field setting waits here until the entries have been created; the loop in Build also takes
    /// whatever is queued while it runs.
    /// </summary>
    private readonly Queue<Action> _fills = new();
    private readonly Queue<Action> _later = new();
    private readonly Dictionary<Declaration, (Type Type, ContentNode Node)> _unconverted = [];
    private readonly HashSet<Asset> _unnamed = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Keyed by the place of writing and not by the object, so things recorded at the same place
    /// share an excuse.
    /// </summary>
    private readonly HashSet<(SourceLine, SerializedMember)> _excused = [];
    private readonly HashSet<object> _excusedWhole = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Declarations comes before References and the expander, which take it. References gets
    /// ResultOf as a callback, so that a lookup can make an asset that is still pending.
    /// </summary>
    public ContentBuilder(ContentSet content, TypeIndex types, IReadOnlyList<string> folders)
    {
        Content = content;
        Types = types;
        Folders = folders;
        Declarations = new Declarations(content);
        References = new References(Declarations, _paths, ResultOf);
        AssetReader = new ValueReader(this, null);
        _expander = new Expander(content, Declarations, new Inheritance(types));
        _converters = types.CreateAll<ContentConverter>();
    }

    public ContentSet Content { get; }

    public TypeIndex Types { get; }

    public IReadOnlyList<string> Folders { get; }

    public Declarations Declarations { get; }

    public References References { get; }

    /// <summary>The reader for whatever lies in no scene object.</summary>
    public ValueReader AssetReader { get; }

    public void Build(IEnumerable<MapNode> files)
    {
        _expander.Declare(files);
        // Abstract entries and tables make no object of their own. Resolve runs inside the guard,
        // so an entry that throws while being resolved costs only itself.
        foreach (var entry in Declarations.All.Where(entry => !entry.IsAbstract && entry.Kind != Declaration.Table))
            Guard(entry.At, () => Create(entry, _expander.Resolve(entry)));
        while (_fills.TryDequeue(out var fill))
            fill();
        foreach (var entry in Declarations.All)
        {
            // Asking for an EngineObject fits every pending asset, so those that no reference has
            // reached are converted here.
            if (ResultOf(entry, typeof(EngineObject)) is { } result)
                Catalogue.Current.Add(result);
        }

        // By now the declared names can be found in the catalogue, and actions that these queue in
        // turn are run too.
        while (_later.TryDequeue(out var action))
            action();
        // This follows the postponed actions, since reading a value in one of them can adopt
        // another asset.
        foreach (var asset in _unnamed)
            Catalogue.Current.AddUnnamed(asset);
        ReportMissingFields();
    }

    public void Later(Action action)
    {
        // Taken now, because Latest may have moved on by the time the action runs, and a fault
        // would then be put at the wrong place.
        var at = Content.Latest;
        _later.Enqueue(() => Guard(at, action));
    }

    /// <summary>Whatever goes wrong while one thing is read becomes a fault of that thing, and the rest is still read.</summary>
    public void Guard(SourceLine at, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Content.Fault(at, exception);
        }
    }

    /// <remarks>A hot path: every value that is read asks, so the converters that could make each type are sorted out once.</remarks>
    public ContentConverter? ConverterFor(Type type, ContentNode node)
    {
        // Every converter's result fits object, so without this the first converter to accept the
        // node would claim the value.
        if (type == typeof(object))
            return null;
        if (!_convertersFor.TryGetValue(type, out var candidates))
            _convertersFor[type] = candidates = [.. _converters.Where(converter => type.IsAssignableFrom(converter.Result))];
        foreach (var converter in candidates)
        {
            if (converter.Accepts(node))
                return converter;
        }

        return null;
    }

    public object? Convert(ContentConverter converter, ContentNode node, ContentReader reader)
    {
        var value = converter.ConvertUntyped(node, reader);
        if (value is not null)
        {
            Content.Record(value, node.At);
            Adopt(value);
        }

        return value;
    }

    /// <summary>Has an asset that was declared in place enabled and destroyed along with the named ones.</summary>
    public void Adopt(object value)
    {
        if (value is Asset asset)
            _unnamed.Add(asset);
    }

    /// <summary>Keeps a field whose value was faulty from being reported as missing too.</summary>
    public void ExcuseMissing(object owner, SerializedMember member) => _excused.Add((Content.Sources.GetValueOrDefault(owner), member));

    /// <summary>Keeps every missing field of a thing from being reported, as when a misspelt key may hide the one meant.</summary>
    public void ExcuseAllMissing(object owner) => _excusedWhole.Add(owner);

    // An asset that a converter makes cannot exist before it is read, so it is read when it is first asked for.
    private EngineObject? ResultOf(Declaration entry, Type wanted)
    {
        // If the wanted type does not fit, the entry stays pending and is not converted for this
        // caller.
        if (_unconverted.TryGetValue(entry, out var pending) && wanted.IsAssignableFrom(pending.Type))
        {
            // Removed before converting: an asset whose reading leads back to itself then finds no
            // result yet, instead of starting the conversion again without end.
            _unconverted.Remove(entry);
            Guard(entry.At, () => entry.Result = (EngineObject?)Convert(ConverterFor(pending.Type, pending.Node)!, pending.Node, AssetReader));
            entry.Result?.name = entry.Name;
        }

        return entry.Result;
    }

    private void Create(Declaration entry, ContentNode node)
    {
        if (entry.Kind == Declaration.Template)
        {
            entry.Result = CreateObject(new ScalarNode(entry.At, entry.Name), node, null);
        }
        else if (entry.Kind == Declaration.Scene)
        {
            var scene = new SceneAsset { name = entry.Name };
            entry.Result = scene;
            Content.Record(scene, entry.At);
            CreateScene(scene, node);
        }
        else if (AssetReader.ReadType(new ScalarNode(entry.At, entry.Kind), typeof(Asset)) is { } type)
        {
            CreateAsset(entry, type, node);
        }
    }

    private void CreateAsset(Declaration entry, Type type, ContentNode node)
    {
        if (ConverterFor(type, node) is not null)
        {
            _unconverted[entry] = (type, node);
            return;
        }

        var asset = (Asset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.name = entry.Name;
        // The result is set before the fill runs, so two assets can refer to each other.
        entry.Result = asset;
        _fills.Enqueue(() => AssetReader.Fill(asset, node, entry.At));
    }

    private void CreateScene(SceneAsset scene, ContentNode node)
    {
        foreach (var (key, value) in EntriesOf(node))
        {
            if (key.Text == Inheritance.Children)
                CreateChildren(scene.Holder, value);
            else
                Content.Fault(key.At, $"a scene has only children, and no '{key.Text}'");
        }
    }

    private SceneObject CreateObject(ScalarNode name, ContentNode node, SceneObject? parent)
    {
        var map = node as MapNode;
        var reader = AssetReader;
        // Without the key an object is active. The state goes to the constructor, so it is read
        // ahead of the loop below.
        var target = new SceneObject(name.Text, map?["active"] is not { } active || reader.Read<bool>(active));
        target.Transform.Link(parent?.Transform);
        // Its own layer comes first, then the parent's, then the default. Parents are made before
        // their children, so a grandchild gets the layer of the nearest ancestor that sets one.
        target.Layer = map?["layer"] is { } layer ? reader.Read<LayerMask>(layer).First : parent?.Layer ?? Layers.Default;
        _paths.Add(target, map?.Bases.Select(entry => entry.Name) ?? []);
        Content.Record(target, name.At);

        foreach (var (key, value) in EntriesOf(node))
        {
            switch (key.Text)
            {
                // Both were read above; without this case they would be taken for component
                // classes.
                case "active" or "layer": break;
                case "tag": target.Tag = reader.Read<string>(value) ?? ""; break;
                case "position": target.Transform.LocalPosition = reader.Read<Vector3>(value); break;
                case "rotation": target.Transform.LocalRotation = reader.Read<Quaternion>(value); break;
                case "scale": target.Transform.LocalScale = reader.Read<Vector3>(value); break;
                case Inheritance.Children: CreateChildren(target, value); break;
                default: CreateComponent(target, key, value); break;
            }
        }

        return target;
    }

    private void CreateChildren(SceneObject parent, ContentNode children)
    {
        foreach (var (name, node) in EntriesOf(children).Where(child => !child.Value.IsNone))
        {
            if (name.Text.Contains('/'))
                Content.Fault(name.At, $"'{name.Text}' leads to no inherited child");
            else
                CreateObject(name, node, parent);
        }
    }

    private void CreateComponent(SceneObject target, ScalarNode key, ContentNode node)
    {
        // "Trigger Left door" gives the class Trigger and the label "Left door"; without a space
        // the label is empty.
        var words = key.Text.Split(' ', 2);
        if (node.IsNone || AssetReader.ReadType(key with { Text = words[0] }, typeof(Component)) is not { } type)
            return;

        var component = target.Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);
        component.ContentLabel = words.ElementAtOrDefault(1) ?? "";
        // The component is attached at once, so that others can refer to it, while its fields
        // wait. Its reader has this object as its scope, where an asset's reader has none.
        _fills.Enqueue(() => new ValueReader(this, target).Fill(component, node, key.At));
    }

    private IReadOnlyList<MapEntry> EntriesOf(ContentNode node)
    {
        // Blank or none counts as an empty mapping; anything else that is no mapping is reported
        // and then treated as empty, so that reading goes on.
        if (node is not MapNode && !node.IsBlank && !node.IsNone)
            Content.Fault(node.At, "expected a mapping");
        return (node as MapNode)?.Entries ?? [];
    }

    private void ReportMissingFields()
    {
        foreach (var made in Content.Made)
        {
            if (_excusedWhole.Contains(made))
                continue;

            // Record adds to Made and Sources together, so each thing in the list has a place.
            var at = Content.Sources[made];
            foreach (var member in SerializedType.Of(made.GetType()).Members)
            {
                // Only null counts as missing: a required member that holds zero, false or empty
                // text passes.
                if (member.IsRequired && member.Get(made) is null && !_excused.Contains((at, member)))
                    Content.Fault(at, $"{(made is Component part ? part.SceneObject.Path + ": " : "")}{made.GetType().Name} needs '{member.Key}'");
            }
        }
    }
}
