/*
 * Turns parsed content nodes into typed values and sets them on the members of assets, components
 * and records. Fill takes a whole object: one that can read itself does so, and for the rest
 * ReadFields matches keys to members and SetMember reads and assigns each value. The private Read
 * chooses a way by type, in an order that matters, and is entered again for elements, dictionary
 * entries and constructor arguments. A failed read reports its fault through the builder and gives
 * null, so a caller has to look at the node to tell a failure from a value left blank.
 */
using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Reads a node as whatever type the receiving field has.</summary>
internal sealed class ValueReader(ContentBuilder builder, SceneObject? scope) : ContentReader
{
    private const string Is = "is";

    // Hot paths: what reflection tells about a type does not change, so it is asked once per type.
    private static readonly ConcurrentDictionary<Type, Type> RefTargets = new();
    /// <summary>
    /// A null is kept as an answer too: that type is not built through a constructor.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, ConstructorInfo?> RecordConstructors = new();

    public override SceneObject? Scope => scope;

    public override object? Read(ContentNode node, Type type) => Read(node, type, null);

    public override void ReadFields(object target, ContentNode node, params string[] except)
    {
        var type = SerializedType.Of(target.GetType());
        if (node.IsBlank)
            return;

        // A text or list standing where a mapping could be is taken as one entry under the
        // shorthand key, and so goes to the member marked as shorthand.
        var entries = (node as MapNode)?.Entries ?? [new MapEntry(new ScalarNode(node.At, Inheritance.ShorthandKey), node)];
        var faultsBefore = builder.Content.Reports;
        var misspelt = false;
        foreach (var (key, value) in entries)
        {
            if (key.Text == Is || Array.IndexOf(except, key.Text) >= 0)
                continue;

            var isShorthand = key.Text == Inheritance.ShorthandKey;
            // A trailing '+' is not part of the name: 'tags+' finds the member 'tags'.
            if ((isShorthand ? type.Shorthand : type.Find(key.Text.TrimEnd('+'))) is { } member)
            {
                SetMember(target, member, value);
            }
            else
            {
                misspelt = true;
                builder.Content.Cause(key.At, $"{target.GetType().Name} {(isShorthand ? "needs a mapping" : NoField(key.Text, type))}");
            }
        }

        // A key that is not a field most likely hides the one meant, and what else is wrong here may well follow from that.
        if (misspelt)
        {
            builder.Content.ForgetSince(faultsBefore);
            builder.ExcuseAllMissing(target);
        }
    }

    private static string NoField(string key, SerializedType type) =>
        Misspellings.Meant(key, [.. Misspellings.Structural, .. type.Members.Select(member => member.Key)]) is { } meant
            ? $"has no field '{key}': did you mean '{meant}'?"
            : $"has no field '{key}'; its fields: {KeysOf(type)}";

    public override Type? ReadType(ScalarNode name, Type baseType) =>
        builder.Types.Find(name.Text, baseType) ?? (Type?)Fail(name, $"unknown {NameOf(baseType)} type '{name.Text}'");

    /// <summary>
    /// The folders are tried in order and the first that has the file wins. A full path ignores the
    /// folder it is combined with.
    /// </summary>
    public override string? ReadFile(ScalarNode name) =>
        builder.Folders.Select(folder => Path.GetFullPath(name.Text, folder)).FirstOrDefault(File.Exists)
        ?? (string?)Fail(name, $"there is no file '{name.Text}'");

    public override void Later(Action action) => builder.Later(action);

    public override void Fault(ContentNode node, string message) => builder.Content.Fault(node.At, message);

    /// <summary>Sets up an asset, component or record from its node.</summary>
    public void Fill(object target, ContentNode node, SourceLine? declaredAt = null)
    {
        builder.Content.Record(target, declaredAt ?? node.At);
        builder.Guard(node.At, () =>
        {
            if (target is IContentReadable readable)
                readable.Read(node, this);
            else
                ReadFields(target, node);
        });
    }

    private static string KeysOf(SerializedType type) => string.Join(", ", type.Members.Select(member => member.Key));

    /// <summary>
    /// Reflection names a generic type with its arity, so "List`1" is cut to "List" for messages.
    /// </summary>
    private static string NameOf(Type type) => type.Name.Split('`')[0];

    private static string Describe(ContentNode node) => node is ScalarNode scalar ? $"'{scalar.Text}'" : node is ListNode ? "this list" : "a mapping";

    /// <summary>
    /// An interface counts as a reference, because the object found may be of any class that
    /// implements it.
    /// </summary>
    private static bool IsReference(Type type) => typeof(EngineObject).IsAssignableFrom(type) || type.IsInterface;

    private static object New(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private void SetMember(object target, SerializedMember member, ContentNode node)
    {
        // A plain value is replaced whole, so its present value is not fetched. Other types may
        // need it as the base to lay the node over.
        var current = member.IsPlainValue && PlainValues.Handles(member.Type) ? null : member.Get(target);
        var value = Read(node, member.Type, current);
        // A null is assigned only when nothing was written: it clears an optional member or a
        // required reference, while another required member keeps its default. If something was
        // written and still gave null, the member keeps its value and is excused from counting as
        // missing.
        if (value is not null || (node.IsNone && !member.IsRequired))
            member.Set(target, value);
        else if (!node.IsNone)
            builder.ExcuseMissing(target, member);
        else if (IsReference(member.Type))
            member.Set(target, null);
    }

    /// <summary>A record is laid over <paramref name="current"/>, so that the defaults which its owner gave it hold.</summary>
    private object? Read(ContentNode node, Type type, object? current)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node.IsNone ? null : Read(node, underlying, current);
        // A member typed as a node gets the raw node. Object is ruled out because every node is an
        // instance of it, so nothing would be converted.
        if (type.IsInstanceOfType(node) && type != typeof(object))
            return node;
        // This comes before the two checks below: a blank node still yields a collection instead
        // of null, and IReadOnlyList is an interface, which IsReference would take for a
        // reference.
        if (SerializedType.ElementOf(type) is { } element)
            return SerializedType.MakeCollection(type, ReadElements(node.AsList(), element));
        // Value types go on to the steps below even when nothing is written.
        if (node.IsNone && !type.IsValueType)
            return type == typeof(string) ? "" : IsReference(type) || type.IsAbstract || PlainValues.Handles(type) ? null : ReadEmpty(type, current);
        // Several matches are a fault, never a silent choice. No match falls through, since a
        // converter may still accept the text; failing that, ReadObject reports the unknown name.
        if (IsReference(type) && node is ScalarNode name && builder.References.Find(name.Text, scope, type) is { Count: > 0 } found)
            return found is [var only] ? only : Fail(node, $"'{name.Text}' could mean {string.Join(" or ", found)}");
        if (builder.ConverterFor(type, node) is { } converter)
            return builder.Convert(converter, node, this);
        if (PlainValues.Handles(type))
            return PlainValues.Parse(node, type) ?? Fail(node, $"expected {PlainValues.Expected(type)}, not {Describe(node)}");
        if (type.IsSubclassOf(typeof(CallbackListBase)))
            return ReadCallbacks(node, type);
        if (type.IsSubclassOf(typeof(AssetRef)))
            return ReadAssetRef(node, type);
        if (typeof(IDictionary).IsAssignableFrom(type))
            return ReadDictionary(node, type);
        return ReadObject(node, type, current);
    }

    /// <summary>
    /// Only a member that already held an object gets an empty one. It is a new instance, so the
    /// contents of the default are dropped.
    /// </summary>
    private object? ReadEmpty(Type type, object? current) => current is null || type.GetConstructor(Type.EmptyTypes) is null ? null : New(type);

    private List<object?> ReadElements(IReadOnlyList<ContentNode> items, Type type)
    {
        var elements = new List<object?>(items.Count);
        // For a list of asset references, a pattern is matched against the asset type they point
        // to, and each match is then wrapped.
        var referenced = type.IsSubclassOf(typeof(AssetRef)) ? TargetOf(type) : type;
        foreach (var item in items)
        {
            if (item is not ScalarNode pattern || !pattern.Text.Contains('*') || !IsReference(referenced))
            {
                // An item that could not be read is left out, so three items with one bad give two
                // elements. A blank item keeps its place.
                if (Read(item, type) is var value && (value is not null || item.IsNone))
                    elements.Add(value);
                continue;
            }

            foreach (var match in Match(pattern, referenced))
                elements.Add(referenced == type ? match : AssetRefTo(match, type));
        }

        return elements;
    }

    /// <summary>
    /// The target type is an instance property, so a throwaway reference is made to ask for it.
    /// </summary>
    private static Type TargetOf(Type assetRef) => RefTargets.GetOrAdd(assetRef, static type => ((AssetRef)New(type)).TargetType);

    // A pattern that names its class is not a misspelling when it finds nothing: that class just has no entries.
    private List<EngineObject> Match(ScalarNode pattern, Type type)
    {
        // Exactly two words are a class and a name pattern: "Goal *" takes every entry that fits
        // Goal. With no space, or more than one, the whole text is the name pattern.
        if (pattern.Text.Split(' ') is [var kind, var names])
        {
            var narrowed = builder.Types.Find(kind, type) ?? (Type?)Fail(pattern, $"unknown {NameOf(type)} type '{kind}'");
            return narrowed is null ? [] : builder.References.Match(names, narrowed);
        }

        var matches = builder.References.Match(pattern.Text, type);
        if (matches.Count == 0 && !builder.Content.FamilyLeftOut)
            Fault(pattern, $"no {NameOf(type)} matches '{pattern.Text}'");
        return matches;
    }

    private static AssetRef AssetRefTo(EngineObject? target, Type type)
    {
        var reference = (AssetRef)New(type);
        reference.Target = target;
        return reference;
    }

    /// <summary>
    /// The wrapper is made even when no target was read, so SetMember gets a reference without a
    /// target, not a null.
    /// </summary>
    private AssetRef ReadAssetRef(ContentNode node, Type type) =>
        AssetRefTo((EngineObject?)builder.AssetReader.Read(node, TargetOf(type)), type);

    private CallbackListBase ReadCallbacks(ContentNode node, Type type)
    {
        var callbacks = (CallbackListBase)New(type);
        var calls = new CallReader(builder, this, callbacks.ArgumentTypes);
        // Blank items and calls that could not be read drop out; the others keep their order.
        callbacks.Wire([.. node.AsList().Where(call => !call.IsNone).Select(calls.Read).OfType<WiredCall>()]);
        return callbacks;
    }

    private object? ReadDictionary(ContentNode node, Type type)
    {
        if (node is not MapNode map)
            return Fail(node, $"expected a mapping, not {Describe(node)}");

        var dictionary = (IDictionary)New(type);
        foreach (var (key, value) in map.Entries)
        {
            // An entry needs both halves. When the key fails, its value is not read at all, and a
            // repeated key keeps the last value.
            if (Read(key, type.GenericTypeArguments[0]) is { } readKey && Read(value, type.GenericTypeArguments[1]) is { } readValue)
                dictionary[readKey] = readValue;
        }

        return dictionary;
    }

    private object? ReadObject(ContentNode node, Type declared, object? current)
    {
        var map = node as MapNode;
        // Read has already looked a text up as a reference, so one that arrives here named
        // nothing.
        if (IsReference(declared) && map is null)
        {
            return builder.Content.FamilyLeftOut ? null
                : Fail(node, $"{Describe(node)} names no {NameOf(declared)}{(node is ScalarNode name ? Hint(name.Text) : "")}");
        }

        // An 'is' key decides the class, and an unknown one ends the read. Without it the kind of
        // the first base counts, and if that gives no class the declared type stands.
        var type = map?[Is] is ScalarNode kind ? ReadType(kind, declared)
            : map?.Bases.Select(entry => builder.Types.Find(entry.Kind, declared)).FirstOrDefault() ?? declared;
        if (type is null)
            return null;
        if (type.IsAbstract)
            return Fail(node, $"say which kind of {NameOf(type)} this is, with 'is:'");
        if (type == typeof(SceneObject) || type.IsSubclassOf(typeof(Component)))
            return Fail(node, $"a {type.Name} cannot be declared here: name one");
        if (RecordConstructorOf(type) is { } constructor)
            return Construct(constructor, node);

        // The current value is filled in place only if its class is exactly the chosen one, which
        // keeps its defaults for members not written. An engine object is not reused, as that
        // would alter the one referred to now. A struct is filled in its box, so the caller must
        // assign the result back.
        var target = current is not EngineObject && current?.GetType() == type && SerializedType.Of(type).Members.Count > 0 ? current : New(type);
        builder.Adopt(target);
        (target is Asset ? builder.AssetReader : this).Fill(target, node);
        return target;
    }

    /// <summary>
    /// A positional record qualifies: its backing fields are private and its copy constructor is
    /// not public, which leaves no serialised members and one public constructor.
    /// </summary>
    private static ConstructorInfo? RecordConstructorOf(Type type) => RecordConstructors.GetOrAdd(type, static candidate =>
        SerializedType.Of(candidate).Members.Count == 0 && candidate.GetConstructors() is [var constructor] && constructor.GetParameters().Length > 0
            ? constructor
            : null);

    /// <summary>
    /// The name is looked up without regard to type, so the hint can point to something of another
    /// kind.
    /// </summary>
    private string Hint(string name) =>
        builder.Declarations.Named(name) is [var other, ..] ? $" (there is {(other.IsAbstract ? "the base " : "")}'{other}')" : "";

    /// <summary>An immutable record is written as its constructor's arguments, by name or in order.</summary>
    private object? Construct(ConstructorInfo constructor, ContentNode node)
    {
        var parameters = constructor.GetParameters();
        var keys = parameters.Select(parameter => SerializedMember.KeyOf(parameter.Name!)).ToList();
        var type = constructor.DeclaringType!.Name;
        // With two parameters, a list of three is refused here, while a list of one passes and
        // leaves the second to its default or to a fault below.
        if (node is MapNode map ? map.Without([Is, .. keys]).Entries.Count > 0 : node.AsList().Count > keys.Count)
            return Fail(node, $"{type} takes only: {string.Join(", ", keys)}");

        // Every argument is read before giving up, so all their faults show at once. The count is
        // compared because a null may be a proper argument.
        var faultsBefore = builder.Content.Reports;
        var arguments = parameters.Select((parameter, i) =>
            (node is MapNode named ? named[keys[i]] : node.AsList().ElementAtOrDefault(i)) is { } given ? Read(given, parameter.ParameterType)
            : parameter.IsOptional ? parameter.DefaultValue
            : Fail(node, $"{type} needs '{keys[i]}'")).ToArray();
        if (builder.Content.Reports > faultsBefore)
            return null;

        // An exception from the constructor comes out as itself, not wrapped by reflection.
        var record = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        builder.Content.Record(record, node.At);
        return record;
    }

    /// <summary>
    /// The result is always null, so a caller can report and give up in one expression; casts on it
    /// only give that expression a type.
    /// </summary>
    private object? Fail(ContentNode node, string message)
    {
        Fault(node, message);
        return null;
    }
}
