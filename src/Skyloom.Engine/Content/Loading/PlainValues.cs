/*
 * Converts nodes to simple .NET and engine values by looking up the wanted type in a table that
 * pairs each parser with a phrase for error messages. Enumerations bypass the table and are
 * matched against their own names. Callers ask Handles first, then Parse; a null result means that
 * the node does not fit, and Expected supplies the words to say so.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Reads the values that refer to nothing: numbers, texts, enumerations, vectors, colours, layers and curves.</summary>
internal static class PlainValues
{
    /// <summary>
    /// The parsers return null rather than throw on unfit text. A char must be exactly one UTF-16
    /// unit, so an emoji made of a surrogate pair is refused.
    /// </summary>
    private static readonly Dictionary<Type, (string Expected, Func<ContentNode, object?> Parse)> Forms = new()
    {
        [typeof(string)] = ("a text", node => Text(node)),
        [typeof(bool)] = ("true or false", node => bool.TryParse(Text(node), out var flag) ? flag : null),
        [typeof(char)] = ("one character", node => Text(node) is [var character] ? character : null),
        [typeof(byte)] = ("a whole number up to 255", node => Number<byte>(node)),
        [typeof(int)] = ("a whole number", node => Number<int>(node)),
        [typeof(uint)] = ("a whole number", node => Number<uint>(node)),
        [typeof(long)] = ("a whole number", node => Number<long>(node)),
        [typeof(float)] = ("a number", node => Number<float>(node)),
        [typeof(double)] = ("a number", node => Number<double>(node)),
        [typeof(Vector2)] = ("[x, y]", node => Axes(node, 2) is { } axes ? new Vector2(axes) : null),
        [typeof(Vector3)] = ("[x, y, z]", node => Axes(node, 3) is { } axes ? new Vector3(axes) : null),
        [typeof(Vector4)] = ("[x, y, z, w]", node => Axes(node, 4) is { } axes ? new Vector4(axes) : null),
        [typeof(Quaternion)] = ("[pitch, yaw, roll]", node => Axes(node, 3) is { } axes ? Rotations.Euler(new Vector3(axes)) : null),
        [typeof(Colour)] = ("a colour in quotes, such as \"#ff88aa\"", node => Colour.TryParse(Text(node), out var colour) ? colour : null),
        [typeof(LayerMask)] = ("layer names, or all", node => ParseLayers(node)),
        [typeof(Curve)] = ("[[time, value], ...], linear, easeIn, easeOut or easeInOut", ParseCurve),
        [typeof(object)] = ("a single value", ParseAny),
    };

    /// <summary>
    /// Keeps the reflection over an enumeration to its first use; the concurrent dictionary allows
    /// parsing from several threads.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (bool IsFlags, HashSet<string> Names)> EnumForms = new();

    public static bool Handles(Type type) => type.IsEnum || Forms.ContainsKey(type);

    /// <summary>
    /// Throws for a type that Handles rejects, as does Expected.
    /// </summary>
    public static object? Parse(ContentNode node, Type type) => type.IsEnum ? ParseEnum(node, type) : Forms[type].Parse(node);

    public static string Expected(Type type) => type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}" : Forms[type].Expected;

    private static string? Text(ContentNode node) => (node as ScalarNode)?.Text;

    /// <summary>
    /// The invariant culture makes '1.5' read alike on every machine. A node without text, or a
    /// whole number out of range such as 300 for a byte, gives null.
    /// </summary>
    private static T? Number<T>(ContentNode node)
        where T : struct, INumber<T> => T.TryParse(Text(node), CultureInfo.InvariantCulture, out var number) ? number : null;

    // A hot path: positions, sizes and colours are written everywhere. A single number stands for all the axes.
    private static float[]? Axes(ContentNode node, int count)
    {
        var items = (node as ListNode)?.Items;
        if (items is not null && items.Count != count)
            return null;

        var axes = new float[count];
        for (var i = 0; i < count; i++)
        {
            // Without a list, the node itself is read for each axis, so '2' as a Vector3 gives (2,
            // 2, 2). A mapping has no text and fails on the first axis.
            if (Number<float>(items?[i] ?? node) is not { } axis)
                return null;
            axes[i] = axis;
        }

        return axes;
    }

    /// <summary>
    /// The order runs from narrow to wide: 'true' is a bool, '3' an int, '3.5' a float, and
    /// 3000000000, too large for an int, also a float. Quotes keep '3' a text.
    /// </summary>
    private static object? ParseAny(ContentNode node) =>
        node is ScalarNode { IsQuoted: false } ? Parse(node, typeof(bool)) ?? (object?)Number<int>(node) ?? (object?)Number<float>(node) ?? Text(node) : Text(node);

    private static object? ParseEnum(ContentNode node, Type type)
    {
        var (isFlags, spellings) = EnumForms.GetOrAdd(type, static candidate =>
            (candidate.IsDefined(typeof(FlagsAttribute), false), new HashSet<string>(Enum.GetNames(candidate), StringComparer.OrdinalIgnoreCase)));
        var names = node is ListNode list && isFlags ? list.Items : [node];
        // Checking the names first keeps out numbers such as '7', which Enum.Parse would accept,
        // and unknown names, on which it would throw.
        var known = names.All(name => Text(name) is { } text && spellings.Contains(text));
        // A flags list [A, B] is joined to 'A,B', the form that Enum.Parse combines; an empty one
        // means zero. For an enumeration without flags a list has no text, so it was already
        // refused.
        return !known ? null : names.Count == 0 ? Enum.ToObject(type, 0) : Enum.Parse(type, string.Join(',', names.Select(Text)), ignoreCase: true);
    }

    /// <summary>
    /// The word 'all' is special only on its own; inside a list it is passed on as a layer name.
    /// </summary>
    private static LayerMask? ParseLayers(ContentNode node) =>
        Text(node) == "all" ? LayerMask.All
        : node.AsList().All(name => name is ScalarNode) ? LayerMask.Of([.. node.AsList().Select(name => Text(name)!)])
        : null;

    /// <summary>
    /// Each key must itself be a list, because Axes would otherwise read the plain numbers in [1,
    /// 2] as the points (1, 1) and (2, 2). The preset names are case-sensitive.
    /// </summary>
    private static Curve? ParseCurve(ContentNode node) => node switch
    {
        ScalarNode { Text: "linear" } => Curve.Linear,
        ScalarNode { Text: "easeIn" } => Curve.EaseIn,
        ScalarNode { Text: "easeOut" } => Curve.EaseOut,
        ScalarNode { Text: "easeInOut" } => Curve.EaseInOut,
        ListNode keys when keys.Items.All(key => key is ListNode && Axes(key, 2) is not null) =>
            new Curve(keys.Items.Select(key => new Vector2(Axes(key, 2)))),
        _ => null,
    };
}
