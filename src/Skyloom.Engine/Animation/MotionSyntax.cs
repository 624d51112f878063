/*
 * Helpers shared by MotionClipDraft and Pose for taking content nodes apart. They hold no state;
 * what they cannot read themselves is reported through the reader's Fault, and they still return
 * something usable, an empty list or a default, so that reading goes on to the next entry.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Animation;

/// <summary>The short forms in which poses and clips are written.</summary>
internal static class MotionSyntax
{
    public static IReadOnlyList<MapEntry> Entries(ContentNode? node, ContentReader reader)
    {
        // A missing, blank or none node counts as an empty mapping without complaint.
        if (node is not (null or MapNode or { IsBlank: true } or { IsNone: true }))
            reader.Fault(node, "a mapping is expected here");
        return (node as MapNode)?.Entries ?? [];
    }

    /// <summary>
    /// Callers skip the entry when this is null, as it is for text that PropertyPath.Parse rejects.
    /// </summary>
    public static PropertyPath? ReadPath(ContentNode node, ContentReader reader) =>
        node is ScalarNode ? new PropertyPathConverter().Convert(node, reader) : reader.Read<PropertyPath>(node);

    /// <summary>Seconds, and perhaps after them the ease by which that moment is reached.</summary>
    public static (float Time, Ease? Ease) ReadMoment(ScalarNode key, ContentReader reader)
    {
        // "0.5 smooth" gives 0.5 and Ease.Smooth; "0.5" alone gives a null ease, for which callers
        // put in their default.
        var words = key.Text.Split(' ', 2, StringSplitOptions.TrimEntries);
        var time = reader.Read<float>(key with { Text = words[0] });
        return (time, words is [_, var ease] ? ReadEase(key with { Text = ease }, reader) : null);
    }

    public static Ease ReadEase(ContentNode node, ContentReader reader)
    {
        if (!Enum.TryParse<Ease>((node as ScalarNode)?.Text, ignoreCase: true, out var ease))
            reader.Fault(node, $"an ease is one of {string.Join(", ", Enum.GetNames<Ease>())}");
        return ease;
    }

    /// <summary>A number for every axis, a list of them, a truth value or a colour.</summary>
    public static Vector4 ReadValue(ContentNode node, PropertyPath target, ContentReader reader)
    {
        switch (node)
        {
            case ScalarNode { Text: "true" or "false" } truth:
                return new Vector4(truth.Text == "true" ? 1 : 0);
            // Numbers are tried before colours, so text that could be both is a number. It fills
            // all four axes: 2 scales evenly.
            case ScalarNode scalar when float.TryParse(scalar.Text, CultureInfo.InvariantCulture, out var number):
                return new Vector4(number);
            case ScalarNode scalar when Colour.TryParse(scalar.Text, out var colour):
                return colour.ToVector();
            case ListNode { Items.Count: <= 4 } list:
                // Axes that the list leaves out keep their resting value: [2] for a scale gives
                // (2, 1, 1, 1). Without a known rest the fourth axis is 1, so a colour of three
                // numbers is opaque.
                var value = target.Neutral ?? Vector4.UnitW;
                foreach (var (axis, item) in list.Items.Index())
                    value[axis] = reader.Read<float>(item);
                return value;
            default:
                reader.Fault(node, $"the value of {target} must be a number, a list of numbers, true, false or a colour");
                return default;
        }
    }
}
