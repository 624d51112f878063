using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Skyloom.Engine.Animation;

/// <summary>A value at a time, and the ease by which it is reached.</summary>
internal readonly record struct Key(float Time, Vector4 Value, Ease Ease);

/// <summary>One property's values through a clip.</summary>
internal sealed class Keyframes
{
    private readonly Key[] _keys;
    private readonly Vector4[] _slopes;
    private readonly float _period;
    private readonly float _lag;

    /// <param name="period">The length of a looping clip, and 0 for any other.</param>
    public Keyframes(PropertyPath target, IEnumerable<Key> keys, float period, float lag)
    {
        var ordered = keys.OrderBy(key => key.Time).ToList();
        if (period > 0 && ordered[^1].Time < ordered[0].Time + period)
            ordered.Add(ordered[0] with { Time = ordered[0].Time + period });

        Target = target;
        _keys = [.. ordered];
        _period = period;
        _lag = lag;
        _slopes = [.. Enumerable.Range(0, _keys.Length).Select(SlopeAt)];
    }

    public PropertyPath Target { get; }

    /// <summary>Hot path: runs for every bone of every character.</summary>
    public Vector4 Sample(float time)
    {
        time -= _lag;
        if (_period > 0)
            time -= MathF.Floor((time - _keys[0].Time) / _period) * _period;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        var next = 1;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == _keys.Length)
            return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var eased = from.Value + (to.Value - from.Value) * to.Ease.Apply(t);
        return to.Ease == Ease.Smooth ? eased + (_slopes[next - 1] * (1 - t) - _slopes[next] * t) * (t * (1 - t) * span) : eased;
    }

    // The harmonic mean of the slopes on either side, and flat at a turning point, keeps the curve between its keys.
    private Vector4 SlopeAt(int index)
    {
        var last = _keys.Length - 1;
        if (last == 0 || (_period == 0 && (index == 0 || index == last)))
            return Vector4.Zero;

        var before = SlopeInto(index == 0 ? last : index);
        var after = SlopeInto(index == last ? 1 : index + 1);
        var slope = Vector4.Zero;
        for (var axis = 0; axis < 4; axis++)
        {
            if (before[axis] * after[axis] > 0)
                slope[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        }

        return slope;
    }

    private Vector4 SlopeInto(int index) =>
        (_keys[index].Value - _keys[index - 1].Value) / MathF.Max(_keys[index].Time - _keys[index - 1].Time, 1e-4f);
}
