using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>An interface object or a collider under a point of the window. On a screen canvas the distance is 0.</summary>
public readonly record struct Hit(SceneObject Target, bool IsUi, float Distance, Vector2 ScreenPosition, Vector3 WorldPosition);

/// <summary>Finds what lies under a point of the window.</summary>
public static class HitTest
{
    private static readonly PerRun<List<Hit>> UiHits = new(() => []);
    private static readonly PerRun<List<RayHit>> ColliderHits = new(() => []);

    /// <summary>Fills the list with every hit: the interface from the top down, then the colliders from near to far.</summary>
    public static void All(Vector2 point, List<Hit> hits)
    {
        FindUi(point, hits);
        if (Camera.Main is not { } camera)
            return;

        var found = ColliderHits.Value;
        found.Clear();
        Rays.CastAll(camera.ScreenToRay(point), found, float.MaxValue, camera.Layers);
        foreach (var hit in found)
            hits.Add(new Hit(hit.Collider.SceneObject, false, hit.Distance, point, hit.Point));
    }

    /// <summary>The interface object that a press at the point goes to.</summary>
    public static SceneObject? Top(Vector2 point)
    {
        FindUi(point, UiHits.Value);
        return UiHits.Value is [var top, ..] ? top.Target : null;
    }

    public static bool IsOverUi(Vector2 point) => Top(point) is not null;

    private static void FindUi(Vector2 point, List<Hit> hits)
    {
        hits.Clear();
        var topFirst = CanvasSystem.Current.Canvases.Reverse()
            .OrderBy(canvas => canvas.StandsInWorld)
            .ThenByDescending(canvas => canvas.Order)
            .ThenBy(canvas => DistanceTo(canvas, canvas.Transform.Position));
        foreach (var canvas in topFirst)
        {
            if (canvas.ToWorld(point) is { } world && CanvasGroup.Over(canvas.Transform).BlocksHits)
                Collect(canvas, new Hit(canvas.SceneObject, true, DistanceTo(canvas, world), point, world), hits);
        }
    }

    private static float DistanceTo(Canvas canvas, Vector3 world) =>
        canvas.Viewer is { } camera ? Vector3.Distance(camera.Transform.Position, world) : 0;

    private static void Collect(Canvas canvas, Hit probe, List<Hit> hits)
    {
        var target = probe.Target;
        var (takesHits, clips) = (false, false);
        for (var i = 1; i < target.Components.Count; i++)
        {
            switch (target.Components[i])
            {
                case Canvas other when other != canvas:
                case CanvasGroup { Enabled: true, BlocksHits: false }:
                    return;
                case Widget widget:
                    takesHits |= widget.TakesHits;
                    clips |= widget.Clips;
                    break;
            }
        }

        var inside = (takesHits || clips) && Contains(target, probe.WorldPosition);
        if (clips && !inside)
            return;

        for (var i = target.Transform.ChildCount - 1; i >= 0; i--)
        {
            if (target.Transform.Children[i].SceneObject is { IsActive: true } child)
                Collect(canvas, probe with { Target = child }, hits);
        }

        if (takesHits && inside)
            hits.Add(probe);
    }

    private static bool Contains(SceneObject target, Vector3 world)
    {
        // Only the plane matters, so an object that is scaled flat in depth can still be hit.
        ref readonly var toWorld = ref target.Transform.LocalToWorld;
        Vector3 right = toWorld.X.AsVector3(), up = toWorld.Y.AsVector3(), offset = world - toWorld.Translation;
        var local = new Vector2(Vector3.Dot(offset, right) / right.LengthSquared(), Vector3.Dot(offset, up) / up.LengthSquared());
        return Box.Of(target).Rect.Contains(local);
    }
}
