using System.Numerics;

namespace Skyloom.Engine.Animation;

/// <summary>Keeps its object facing its sources.</summary>
public sealed class LookAtConstraint : Constraint
{
    protected override void Apply(Vector3 point) => Transform.LookAt(point);
}
