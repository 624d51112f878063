using System.Numerics;

namespace Skyloom.Engine.Animation;

/// <summary>Keeps its object at its sources.</summary>
public sealed class PositionConstraint : Constraint
{
    protected override void Apply(Vector3 point) => Transform.Position = point;
}
