using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.Core;

/// <summary>A curve, and the seconds that it takes to follow it.</summary>
public sealed class AnimationCurveAsset : Asset
{
    [Serialized] public Curve Curve { get; init; } = null!;
    [Serialized] public float Time { get; init; } = 1;
}
