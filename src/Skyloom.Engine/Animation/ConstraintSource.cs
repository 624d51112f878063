using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Animation;

/// <summary>An object that a constraint follows, and how much it counts.</summary>
public sealed class ConstraintSource(Transform? transform, float weight)
{
    public ConstraintSource()
        : this(null, 1)
    {
    }

    [Shorthand] public Transform? Transform { get; set; } = transform;
    [Serialized] public float Weight { get; set; } = weight;
}
