/*
 * Tests a ray against each registered collider in turn, with no spatial index, so the cost grows
 * with their number. Both casts share one filter for triggers, layers and distance; one keeps the
 * nearest hit, the other collects and sorts them.
 */
using System.Collections.Generic;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Physics;

/// <summary>Ray casts against the enabled colliders. Rays pass through triggers.</summary>
public static class Rays
{
    private static List<Collider> Colliders => World.Current.System<CollisionSystem>().Colliders;

    public static bool Cast(Ray ray, out RayHit nearest, float maxDistance, LayerMask mask)
    {
        var found = false;
        nearest = default;
        foreach (var collider in Colliders)
        {
            if (!Hits(collider, ray, maxDistance, mask, out var hit))
                continue;

            nearest = hit;
            // Shrinking the limit makes later hits compete: after one at 4, another at 6 is
            // rejected. One at exactly 4 still passes and replaces it.
            maxDistance = hit.Distance;
            found = true;
        }

        return found;
    }

    /// <summary>Replaces the list's contents with every hit, nearest first.</summary>
    public static void CastAll(Ray ray, List<RayHit> hits, float maxDistance, LayerMask mask)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (Hits(collider, ray, maxDistance, mask, out var hit))
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static bool Hits(Collider collider, Ray ray, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        // The cheap tests come first, so the shape is only worked out for colliders that can
        // count.
        if (collider.IsTrigger || !mask.Contains(collider.SceneObject.Layer))
            return false;
        if (!collider.Cast(ray, out var distance) || distance > maxDistance)
            return false;

        hit = new RayHit(collider, ray.At(distance), distance);
        return true;
    }
}
