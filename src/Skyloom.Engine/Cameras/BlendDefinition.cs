using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Cameras;

/// <summary>How the view travels from one virtual camera to the next. No time at all is a cut.</summary>
public sealed class BlendDefinition
{
    [Shorthand] public float Time { get; set; } = 2;
    [Serialized] public Ease Style { get; set; } = Ease.InOut;

    /// <summary>Takes the place of the style.</summary>
    [Serialized] public Curve? Curve { get; set; }

    internal float ShareAfter(float seconds) => seconds >= Time ? 1 : Curve?.Evaluate(seconds / Time) ?? Style.Apply(seconds / Time);
}
