/*
 * Merges an heir's mapping into its base's, key by key and recursively, and returns a new mapping.
 * Merge picks the entry that each of the heir's keys addresses, and MergeValue decides whether the
 * two values combine or the heir's replaces the other. Children and components get rules of their
 * own, so the recursion keeps track of whether it is inside a 'children' mapping.
 */
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Lays a mapping over the one that it inherits from.</summary>
internal sealed class Inheritance(TypeIndex types)
{
    /// <summary>The key under which a component's shorthand goes on living once it is merged with a mapping.</summary>
    public const string ShorthandKey = "=";

    public const string Children = "children";

    public MapNode Merge(MapNode inherited, MapNode own, bool areChildren = false)
    {
        // Starting from a copy keeps the inherited order; new keys go to the end. A trailing '+'
        // appends: 'tags+: [c]' over 'tags: [a, b]' gives [a, b, c].
        var entries = inherited.Entries.ToList();
        foreach (var entry in own.Entries)
        {
            var (key, value) = areChildren ? Nested(entry, entries) : entry;
            var name = key.Text.TrimEnd('+');
            var index = entries.FindIndex(other => other.Key.Text.TrimEnd('+') == name);
            if (index < 0)
                entries.Add(new MapEntry(key, value));
            else if (name != key.Text)
                entries[index] = entries[index] with { Value = new ListNode(value.At, [.. entries[index].Value.AsList(), .. value.AsList()]) };
            else
                entries[index] = new MapEntry(key, MergeValue(name, entries[index].Value, value, areChildren));
        }

        return new MapNode(own.At, entries) { Bases = inherited.Bases };
    }

    /// <summary>Rewrites "Panel/Title: x" as "Panel: { children: { Title: x } }".</summary>
    private static MapEntry Nested(MapEntry entry, List<MapEntry> siblings)
    {
        // Only the first step is unwrapped. In 'Panel/Row/Title' the rest, 'Row/Title', is handled
        // when the merge reaches Panel's children.
        if (entry.Key.Text.Split('/', 2) is not [var first, var rest] || !siblings.Exists(sibling => sibling.Key.Text == first))
            return entry;

        return new MapEntry(entry.Key with { Text = first }, MapOf(Children, MapOf(rest, entry.Value)));
    }

    private static MapNode MapOf(string key, ContentNode value) => new(value.At, [new MapEntry(new ScalarNode(value.At, key), value)]);

    /// <summary>
    /// An own base or a different 'is' discards the inherited fields: {is: Box} over {is: Circle,
    /// radius: 2} keeps no radius.
    /// </summary>
    private static bool StartsAfresh(MapNode inherited, MapNode own) =>
        own.Bases.Count > 0 || (own["is"] is ScalarNode kind && kind.Text != (inherited["is"] as ScalarNode)?.Text);

    private ContentNode MergeValue(string key, ContentNode inherited, ContentNode own, bool isChild)
    {
        // Only the first word names the type, so 'Sprite 2' counts as a Sprite.
        var isComponent = !isChild && types.Find(key.Split(' ')[0], typeof(Component)) is not null;
        if ((isChild || isComponent) && own.IsBlank && !inherited.IsNone)
            return inherited;
        // One side is shorthand and the other a mapping: 'Sprite: hero' under {tint: red} becomes
        // {=: hero, tint: red}, so neither is lost.
        if (isComponent && !own.IsNone && !inherited.IsNone && !inherited.IsBlank && (inherited is MapNode) != (own is MapNode))
            return Merge(inherited as MapNode ?? MapOf(ShorthandKey, inherited), own as MapNode ?? MapOf(ShorthandKey, own));

        return inherited is MapNode under && own is MapNode over && !StartsAfresh(under, over) ? Merge(under, over, key == Children) : own;
    }
}
