using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Animation;

/// <summary>A state of an animator layer: a clip, clips blended by a float, or nothing.</summary>
public sealed class AnimatorState
{
    private KeyValuePair<float, MotionClip>[]? _ordered;

    [Shorthand] public MotionClip? Clip { get; set; }

    /// <summary>The float that chooses among <see cref="Clips"/>.</summary>
    [Serialized] public string? Blend { get; set; }

    [Serialized] public Dictionary<float, MotionClip> Clips { get; set; } = [];
    [Serialized] public float Speed { get; set; } = 1;

    /// <summary>Seconds of the cross-fade into this state, where that is not its layer's.</summary>
    [Serialized] public float? Fade { get; set; }

    /// <summary>Triggers, besides the state's own name, that lead here from any state.</summary>
    [Serialized] public List<string> On { get; set; } = [];

    /// <summary>Whether its trigger starts the state again while it is current. A loop never starts again.</summary>
    [Serialized] public bool Restart { get; set; } = true;

    /// <summary>The state that follows when the clip has played once.</summary>
    [Serialized] public string? Then { get; set; }

    [Serialized] public List<StateTransition> To { get; set; } = [];
    [Serialized] public PropertyPath? OnEnter { get; set; }
    [Serialized] public PropertyPath? OnExit { get; set; }

    internal string Name { get; set; } = "";

    internal ClipPair ClipsAt(Animator animator)
    {
        if (Blend is null || Clips.Count == 0)
            return new ClipPair(Clip);

        _ordered ??= [.. Clips.OrderBy(entry => entry.Key)];
        var value = animator.GetFloat(Blend);
        var index = 0;
        while (index + 1 < _ordered.Length && _ordered[index + 1].Key <= value)
            index++;

        var low = _ordered[index];
        if (index + 1 == _ordered.Length || value <= low.Key)
            return new ClipPair(low.Value);

        var high = _ordered[index + 1];
        return new ClipPair(low.Value, high.Value, (value - low.Key) / (high.Key - low.Key));
    }
}
