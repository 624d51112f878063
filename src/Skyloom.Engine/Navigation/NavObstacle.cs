using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Navigation;

/// <summary>Cuts a footprint out of the walkable floor while enabled: a rectangle, a circle, or a rectangle grown by the radius.</summary>
public sealed class NavObstacle : Component
{
    private const float NoticedMove = 0.05f;

    private Vector2 _centre;
    private Vector2 _right;
    private Vector2 _half;

    [Shorthand] public Vector2 Size { get; set; }
    [Serialized] public float Radius { get; set; }
    [Serialized] public Vector2 Centre { get; set; }

    internal Vector2 GroundCentre => _centre;

    internal float Reach => _half.Length() + Radius;

    protected override void OnEnable() => World.Current.System<NavigationSystem>().Add(this);

    protected override void OnDisable() => World.Current.System<NavigationSystem>().Remove(this);

    /// <summary>Takes the object's present place, and tells whether that changed the footprint.</summary>
    internal bool Refresh()
    {
        var centre = Transform.TransformPoint(Centre.AtHeight(0)).Flat();
        var right = Transform.Right.Flat();
        var half = Vector2.Abs(Size * Transform.Scale.Flat()) / 2;
        var turned = Vector2.Distance(right, _right) * half.Length();
        if (Vector2.Distance(centre, _centre) + turned < NoticedMove && half == _half)
            return false;

        (_centre, _right, _half) = (centre, right, half);
        return true;
    }

    internal float DistanceTo(Vector2 point)
    {
        var offset = point - _centre;
        var local = new Vector2(Vector2.Dot(offset, _right), Vector2.Cross(_right, offset));
        return Vector2.Max(Vector2.Abs(local) - _half, Vector2.Zero).Length() - Radius;
    }
}
