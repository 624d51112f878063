using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>Turns its object in the canvas's plane, in degrees against the clock.</summary>
public sealed class TurnTween : Tween
{
    [Serialized] public float From { get; set; }
    [Serialized] public float To { get; set; }

    protected override void Apply(float share) => Transform.LocalRotation = Rotations.Euler(0, 0, float.Lerp(From, To, share));
}
