/*
 * Parses a clip's keys in two steps. The constructor reads times, eases and track values at once,
 * but holds named poses only as references; LastMoment and Channels look inside them, so
 * MotionClip calls those two from its deferred callback. Channels spreads the pose keys into one
 * row of keys per property, lets a track replace the row of the same property, and applies the
 * clip-wide mirror and lag last.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Animation;

/// <summary>A clip as it is written, in whole poses and single tracks, on its way to one row of keys for each property.</summary>
internal sealed class MotionClipDraft
{
    private const string MirrorWord = "mirror ";

    private readonly List<(float Time, Ease Ease, List<(Pose Pose, bool Mirrored)> Poses)> _poseKeys = [];
    private readonly Dictionary<PropertyPath, List<Key>> _tracks = [];
    /// <summary>
    /// Keyed by an object's name, or by a beginning of it that ends in a star.
    /// </summary>
    private readonly Dictionary<string, float> _lag = [];
    private readonly bool _mirror;

    public MotionClipDraft(MapNode? node, ContentReader reader)
    {
        // This ease serves each pose key and track key that names none of its own.
        var ease = node?["ease"] is { } easeNode ? MotionSyntax.ReadEase(easeNode, reader) : Ease.Smooth;
        _mirror = node?["mirror"] is { } mirror && reader.Read<bool>(mirror);
        foreach (var (key, value) in MotionSyntax.Entries(node?["lag"], reader))
            _lag[key.Text] = reader.Read<float>(value);

        foreach (var (key, value) in MotionSyntax.Entries(node?["keys"], reader))
        {
            var moment = MotionSyntax.ReadMoment(key, reader);
            _poseKeys.Add((moment.Time, moment.Ease ?? ease, [.. value.AsList().Select(pose => ReadPose(pose, reader))]));
        }

        foreach (var (key, value) in MotionSyntax.Entries(node?["tracks"], reader))
        {
            // A track whose value is none is left out, so a row from the poses for that property
            // stays in force.
            if (MotionSyntax.ReadPath(key, reader) is { } target && !value.IsNone)
                _tracks[target] = ReadTrack(value, target, ease, reader);
        }
    }

    /// <summary>The keys of a clip's mapping that are read here.</summary>
    public static string[] Keys => ["ease", "mirror", "lag", "keys", "tracks"];

    /// <summary>
    /// DefaultIfEmpty makes a clip without keys or events 0 long, where Max alone would throw. Keys
    /// up to 0.8 and an event at 1.2 give 1.2.
    /// </summary>
    public float LastMoment(IEnumerable<float> events) => _tracks.Values
        .SelectMany(keys => keys, (_, key) => key.Time).Concat(_poseKeys.Select(key => key.Time)).Concat(events).DefaultIfEmpty().Max();

    public Keyframes[] Channels(float period)
    {
        var rows = RowsOfPoses();
        // A track takes the place of the whole row and is not merged key by key. Both sides are
        // still unmirrored here, so the paths compare as written.
        foreach (var (target, keys) in _tracks)
            rows[target] = keys;

        return [.. rows.Select(row => Channel(row.Key, row.Value, period))];
    }

    private static (Pose Pose, bool Mirrored) ReadPose(ContentNode node, ContentReader reader)
    {
        if (node is ScalarNode name)
        {
            var mirrored = name.Text.StartsWith(MirrorWord, StringComparison.Ordinal);
            // "mirror wave" reads the pose "wave" and marks it as mirrored. A pose that comes back
            // null counts as an empty one.
            return (reader.Read<Pose>(mirrored ? name with { Text = name.Text[MirrorWord.Length..] } : name) ?? new Pose(), mirrored);
        }

        var pose = new Pose();
        pose.Read(node, reader);
        return (pose, false);
    }

    private static List<Key> ReadTrack(ContentNode node, PropertyPath target, Ease ease, ContentReader reader)
    {
        // A bare value becomes a single key at time 0. An empty mapping comes here too, and
        // ReadValue faults it.
        if (node is not MapNode { Entries.Count: > 0 } moments)
            return [new Key(0, MotionSyntax.ReadValue(node, target, reader), ease)];

        var keys = new List<Key>();
        foreach (var (key, value) in moments.Entries)
        {
            var moment = MotionSyntax.ReadMoment(key, reader);
            keys.Add(new Key(moment.Time, MotionSyntax.ReadValue(value, target, reader), moment.Ease ?? ease));
        }

        return keys;
    }

    private static Dictionary<PropertyPath, Vector4> Merge(List<(Pose Pose, bool Mirrored)> poses)
    {
        var values = new Dictionary<PropertyPath, Vector4>();
        // Later poses win property by property, so a partial pose can be laid over a full one.
        foreach (var (target, value) in poses.SelectMany(layer => layer.Pose.Values(layer.Mirrored)))
            values[target] = value;
        return values;
    }

    /// <summary>
    /// The lag is looked up by the path as written, before its sides are swapped. A pose that is
    /// itself mirrored returns to its first side here.
    /// </summary>
    private Keyframes Channel(PropertyPath target, List<Key> keys, float period) => _mirror
        ? new Keyframes(target.Mirrored(), keys.Select(key => key with { Value = target.Mirror(key.Value) }), period, Lag(target))
        : new Keyframes(target, keys, period, Lag(target));

    /// <summary>
    /// Without a match the default pair gives a lag of 0.
    /// </summary>
    private float Lag(PropertyPath target) => _lag.FirstOrDefault(entry => target.Matches(entry.Key)).Value;

    private Dictionary<PropertyPath, List<Key>> RowsOfPoses()
    {
        var moments = _poseKeys.Select(key => (key.Time, key.Ease, Values: Merge(key.Poses))).ToList();
        var rows = moments.SelectMany(moment => moment.Values.Keys).Distinct().ToDictionary(target => target, _ => new List<Key>());
        foreach (var (time, ease, values) in moments)
        {
            foreach (var (target, keys) in rows)
            {
                // A property that some pose names gets a key at every pose moment, so it returns
                // to rest where a pose omits it: an arm rotated at 0 and absent at 1 is back at
                // zero by 1. Where Neutral is null, as for a component's member, the moment gets
                // no key.
                if ((values.TryGetValue(target, out var given) ? given : target.Neutral) is { } value)
                    keys.Add(new Key(time, value, ease));
            }
        }

        return rows;
    }
}
