using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Animation;

/// <summary>Ties its object to the weighted middle of some others, after they have moved.</summary>
public abstract class Constraint : Component
{
    [Shorthand] public List<ConstraintSource> Sources { get; set; } = [];
    [Serialized] public Vector3 Offset { get; set; }

    /// <summary>Replaces the source at that index, or adds it where the list is not so long.</summary>
    public void SetSource(int index, ConstraintSource source)
    {
        if (index < Sources.Count)
            Sources[index] = source;
        else
            Sources.Add(source);
    }

    protected override void OnLateUpdate()
    {
        var sum = Vector3.Zero;
        var weight = 0f;
        foreach (var source in Sources)
        {
            if (!source.Transform.IsAlive())
                continue;

            sum += source.Transform.Position * source.Weight;
            weight += source.Weight;
        }

        if (weight > 0)
            Apply(sum / weight + Offset);
    }

    protected abstract void Apply(Vector3 point);
}
