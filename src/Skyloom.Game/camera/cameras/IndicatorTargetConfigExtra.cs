using System.Numerics;
using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>Target settings that also say how the indicator over that target looks.</summary>
public sealed class IndicatorTargetConfigExtra : IndicatorTargetConfig
{
    /// <summary>For the indicator's animators; none if empty.</summary>
    [Serialized] public string Trigger { get; private set; } = "";

    [Serialized] public Vector3 Offset { get; private set; }
    [Serialized] public Vector3 Scale { get; private set; } = Vector3.One;
}
