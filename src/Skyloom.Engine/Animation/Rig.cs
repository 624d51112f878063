using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Animation;

/// <summary>The properties that one animator's clips have named so far, each in a numbered slot of a row of values.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly Dictionary<PropertyPath, int> _slotByPath = [];
    private readonly Dictionary<MotionClip, int[]> _slotsByClip = [];
    private readonly List<Action<Vector4>> _writers = [];
    private readonly List<Vector4> _rest = [];
    private readonly List<Vector4> _written = [];

    public ReadOnlySpan<Vector4> Rest => CollectionsMarshal.AsSpan(_rest);

    /// <summary>Gives the clip's properties their slots. Rows of values made before this may be too short afterwards.</summary>
    public void Include(MotionClip clip)
    {
        if (!_slotsByClip.ContainsKey(clip))
            _slotsByClip[clip] = [.. clip.Channels.Select(SlotOf)];
    }

    /// <summary>Puts the clip's values at that time into the row, over what is there or on top of it.</summary>
    public void Sample(MotionClip clip, float time, Span<Vector4> row, float weight = 1, bool additive = false)
    {
        var slots = _slotsByClip[clip];
        var channels = clip.Channels;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            var value = channels[i].Sample(time);
            row[slot] = additive ? row[slot] + (value - _rest[slot]) * weight : Mix(row[slot], value, weight);
        }
    }

    public static void Mix(Span<Vector4> row, ReadOnlySpan<Vector4> towards, float weight)
    {
        for (var slot = 0; slot < row.Length; slot++)
            row[slot] = Mix(row[slot], towards[slot], weight);
    }

    /// <summary>Writes only what has changed: an idle window costs nothing, and code may set what no clip is moving.</summary>
    public void Write(ReadOnlySpan<Vector4> row)
    {
        for (var slot = 0; slot < row.Length; slot++)
        {
            if (row[slot] == _written[slot])
                continue;

            _written[slot] = row[slot];
            _writers[slot](row[slot]);
        }
    }

    private static Vector4 Mix(Vector4 from, Vector4 to, float weight) => weight >= 1 ? to : from + (to - from) * weight;

    private int SlotOf(Keyframes channel)
    {
        if (_slotByPath.TryGetValue(channel.Target, out var slot))
            return slot;

        var property = PropertyBinder.Bind(root, channel.Target);
        _writers.Add(property.Write);
        _rest.Add(property.Rest);
        _written.Add(property.Rest);
        return _slotByPath[channel.Target] = _rest.Count - 1;
    }
}
