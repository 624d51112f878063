using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Physics;

/// <summary>A convex shape that rays hit or, as a trigger, that notices other colliders coming and going.</summary>
public abstract class Collider : Component
{
    private const int OverlapSteps = 6;
    private const float TouchingSquared = 1e-6f;

    [Serialized] public Vector3 Centre { get; set; }

    /// <summary>The layers whose colliders this one reports to the trigger listeners on its object.</summary>
    [Serialized] public LayerMask Detects { get; set; }

    public bool IsTrigger => Detects != default;

    public Bounds Bounds
    {
        get
        {
            var half = HalfSize(Scale);
            var rotation = Transform.Rotation;
            var reach = Vector3.Abs(Vector3.Transform(Vector3.UnitX * half.X, rotation))
                + Vector3.Abs(Vector3.Transform(Vector3.UnitY * half.Y, rotation))
                + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * half.Z, rotation));
            return Bounds.Around(WorldCentre, reach * 2);
        }
    }

    private Vector3 WorldCentre => Transform.TransformPoint(Centre);

    private Vector3 Scale => Vector3.Abs(Transform.Scale);

    /// <summary>The point of the shape nearest to the given one, which is itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var centre = WorldCentre;
        var rotation = Transform.Rotation;
        var local = Vector3.Transform(point - centre, Quaternion.Conjugate(rotation));
        return centre + Vector3.Transform(ClosestInShape(local, HalfSize(Scale)), rotation);
    }

    /// <summary>Where the ray enters the shape. A ray that starts inside does not hit it.</summary>
    public bool Cast(Ray ray, out float distance)
    {
        var toLocal = Quaternion.Conjugate(Transform.Rotation);
        var origin = Vector3.Transform(ray.Origin - WorldCentre, toLocal);
        distance = EntryDistance(origin, Vector3.Transform(ray.Direction, toLocal), HalfSize(Scale));
        return distance >= 0 && float.IsFinite(distance);
    }

    public bool Overlaps(Collider other)
    {
        // Projecting back and forth between two convex shapes closes in on their nearest points.
        var theirs = other.WorldCentre;
        for (var step = 0; step < OverlapSteps; step++)
        {
            var mine = ClosestPoint(theirs);
            theirs = other.ClosestPoint(mine);
            if (Vector3.DistanceSquared(mine, theirs) < TouchingSquared)
                return true;
        }

        return false;
    }

    protected override void OnEnable() => World.Current.System<CollisionSystem>().Colliders.Add(this);

    protected override void OnDisable() => World.Current.System<CollisionSystem>().Colliders.Remove(this);

    /// <summary>Half the shape's extent along its own axes, in world units.</summary>
    protected abstract Vector3 HalfSize(Vector3 scale);

    protected abstract Vector3 ClosestInShape(Vector3 point, Vector3 half);

    /// <summary>Negative or infinite for a miss.</summary>
    protected abstract float EntryDistance(Vector3 origin, Vector3 direction, Vector3 half);
}
