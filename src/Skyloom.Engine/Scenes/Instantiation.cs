/*
 * Copies a scene object tree or an asset through its serialised members. CopyTree works in two
 * passes: CopyStructure builds every object and component and records each pair in _copies, then
 * CopyMembers fills the components' members. Copy is the recursive step for member values and uses
 * that map to redirect references. The result of CopyTree stays outside any scene until
 * Instantiate, or another caller, places its objects. An instance serves one copy, since the map
 * belongs to it.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Scenes;

/// <summary>One deep copy: references into the original point into the copy, and references out of it stay.</summary>
internal sealed class Instantiation
{
    /// <summary>
    /// From original to copy, for engine objects only. Records and collections are not entered, so
    /// one that is referred to twice is copied twice.
    /// </summary>
    private readonly Dictionary<EngineObject, EngineObject> _copies = new(ReferenceEqualityComparer.Instance);

    public static EngineObject Instantiate(EngineObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? placement)
    {
        var copying = new Instantiation();
        if (original is Asset asset)
            return copying.CopyAsset(asset);

        var copy = copying.CopyTree(original as SceneObject ?? ((Component)original).SceneObject);
        // Turns the world placement into a local one. Under a parent turned 90 degrees about Y, a
        // wanted world turn of 90 degrees about Y leaves no local rotation.
        if (placement is var (position, rotation))
        {
            copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
            copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        }

        // Comes last because placing refreshes activation, which can run hooks; they must find the
        // members and the placement already set.
        copy.Place(parent, SceneLoader.Current.ActiveScene);
        // The original may be a component, so its own counterpart is looked up rather than the
        // root returned.
        return copying._copies[original];
    }

    /// <summary>The copy is in no scene, and none of its hooks has run.</summary>
    public SceneObject CopyTree(SceneObject original)
    {
        var copy = CopyStructure(original, null);
        // Waits for the whole structure, so that a reference to a later sibling already has its
        // counterpart. Copying members adds nothing to the map, so it can be enumerated meanwhile.
        foreach (var (from, to) in _copies)
        {
            if (from is Component)
                CopyMembers(from, to);
        }

        return copy;
    }

    /// <summary>
    /// The order of the cases matters: an array is also an IList, but cannot be filled through Add,
    /// so it must be caught first. An engine object outside the map is returned as it is.
    /// </summary>
    public object? Copy(object? value) => value switch
    {
        null or string => value,
        EngineObject target => _copies.GetValueOrDefault(target, target),
        CallbackListBase callbacks => callbacks.CopyWith(Copy),
        Array array => CopyArray(array),
        IDictionary entries => CopyDictionary(entries),
        IList items => CopyList(items),
        IEnumerable set when SerializedType.ElementOf(set.GetType()) is not null => CopySet(set),
        _ => CopyRecord(value),
    };

    private static object New(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private Asset CopyAsset(Asset original)
    {
        var copy = (Asset)New(original.GetType());
        // Entered before the members are copied, so that a reference from the asset to itself
        // leads to the copy.
        _copies[original] = copy;
        CopyMembers(original, copy);
        copy.name = original.name;
        copy.EnableOnce();
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.name, original.IsActive) { Layer = original.Layer, Tag = original.Tag };
        copy.Transform.Link(parent);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;

        _copies[original] = copy;
        // A new object already has its transform, so the original's is mapped to that one instead
        // of attaching a second.
        foreach (var component in original.Components)
            _copies[component] = component is Transform ? copy.Transform : copy.Attach((Component)New(component.GetType()));
        foreach (var child in original.Transform.Children)
            CopyStructure(child.SceneObject, copy.Transform);
        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        foreach (var member in SerializedType.Of(from.GetType()).Members)
            member.Set(to, member.IsPlainValue ? member.Get(from) : Copy(member.Get(from)));
    }

    private object CopyRecord(object record)
    {
        // A class without serialised members is a value that nobody changes, such as a curve, and is shared.
        var type = record.GetType();
        if (SerializedType.IsPlain(type) || SerializedType.Of(type).Members.Count == 0)
            return record;

        var copy = New(type);
        CopyMembers(record, copy);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        // The clone is shallow, which is enough for plain elements; others are replaced one by
        // one.
        var copy = (Array)array.Clone();
        if (!SerializedType.IsPlain(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Copy(array.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList items)
    {
        var copy = (IList)New(items.GetType());
        foreach (var item in items)
            copy.Add(Copy(item));
        return copy;
    }

    private object CopySet(IEnumerable set)
    {
        var items = new List<object?>();
        foreach (var item in set)
            items.Add(Copy(item));
        return SerializedType.MakeCollection(set.GetType(), items);
    }

    private IDictionary CopyDictionary(IDictionary entries)
    {
        var copy = (IDictionary)New(entries.GetType());
        // Keys are copied too, so an entry keyed by a component of the original becomes keyed by
        // its counterpart.
        foreach (DictionaryEntry entry in entries)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }
}
