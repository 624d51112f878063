/*
 * Stores one value per property, read from a mapping of paths to values, for MotionClipDraft to
 * merge into keys; a repeated path keeps its last value.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Animation;

/// <summary>Values for some bones and other properties, which clips use as their keys.</summary>
public sealed class Pose : Asset, IContentReadable
{
    private readonly Dictionary<PropertyPath, Vector4> _values = [];

    public void Read(ContentNode node, ContentReader reader)
    {
        foreach (var (key, value) in MotionSyntax.Entries(node, reader))
        {
            if (MotionSyntax.ReadPath(key, reader) is { } target)
                _values[target] = MotionSyntax.ReadValue(value, target, reader);
        }
    }

    /// <summary>
    /// Mirrors on the way out and leaves the stored values alone, so one pose serves both sides:
    /// LeftArm rotated 30 about y comes out as RightArm at -30.
    /// </summary>
    internal IEnumerable<(PropertyPath Target, Vector4 Value)> Values(bool mirrored) =>
        _values.Select(entry => mirrored ? (entry.Key.Mirrored(), entry.Key.Mirror(entry.Value)) : (entry.Key, entry.Value));
}
