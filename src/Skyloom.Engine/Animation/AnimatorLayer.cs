using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Animation;

/// <summary>A state machine of an animator graph. It starts in its first state; a state's name is also its trigger.</summary>
public sealed class AnimatorLayer
{
    private readonly Dictionary<string, AnimatorState> _byTrigger = [];
    private readonly HashSet<string?> _localTriggers = [];

    [Serialized] public Dictionary<string, AnimatorState> States { get; set; } = [];
    [Serialized] public float Weight { get; set; } = 1;
    [Serialized] public bool Additive { get; set; }

    /// <summary>Seconds of its cross-fades, where that is not the graph's.</summary>
    [Serialized] public float? Fade { get; set; }

    internal float FadeInGraph { get; private set; }

    internal AnimatorState FirstState { get; private set; } = new();

    internal AnimatorState? StateFor(string trigger) => _byTrigger.GetValueOrDefault(trigger);

    internal bool Knows(string trigger) => _byTrigger.ContainsKey(trigger) || _localTriggers.Contains(trigger);

    internal AnimatorLayer Prepared(float graphFade)
    {
        FadeInGraph = Fade ?? graphFade;
        FirstState = States.Values.FirstOrDefault() ?? FirstState;
        foreach (var (name, state) in States)
        {
            state.Name = name;
            _localTriggers.UnionWith(state.To.Select(transition => transition.On));
            foreach (var trigger in state.On.Prepend(name))
                _byTrigger[trigger] = state;
        }

        return this;
    }
}
