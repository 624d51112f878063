using Skyloom.Engine.Content;

namespace Skyloom.Engine.Animation;

/// <summary>A way out of one state, taken on a trigger, on a condition, or on both together.</summary>
public sealed class StateTransition
{
    [Serialized] public string State { get; set; } = "";
    [Serialized] public string? On { get; set; }
    [Serialized] public ParameterTest? If { get; set; }
    [Serialized] public float? Fade { get; set; }

    internal bool Holds(Animator animator) => If is null || If.Holds(animator.GetFloat(If.Parameter));
}
