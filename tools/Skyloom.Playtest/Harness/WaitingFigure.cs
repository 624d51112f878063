using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// What a client who waits with a bubble takes up of the district's view: her body, and her bubble's cloud, a sheet that faces the
/// camera and bobs up and down over her head. The playthroughs' check looks at the clients who wait so, and the test of the plan's
/// spots looks so at everybody who could wait there.
/// </summary>
public sealed class WaitingFigure
{
    // Her body from the knees up, and each side of it, in metres; what the floor's props hide of her feet does not matter.
    private static readonly float[] Heights = [0.45f, 0.9f, 1.3f, 1.5f];
    private const float HalfWidth = 0.2f;

    // She stands still, so what she hides stays hidden: she counts as an upright column as wide as her hair and her arms as they move,
    // and as tall as she is. Whoever only walks past in front hides her for a moment, and does not count.
    private const float BodyRadius = 0.25f;
    private const float BodyHeight = 1.55f;

    // Of the cloud's box, the cloud fills all but a twentieth at each side and the bottom fifth, where only its tail's two small dots are.
    private const float Side = 0.05f;
    private const float Tail = 0.2f;

    // What is seen of the cloud: its middle, and most of the way out to each corner.
    private const float CloudReach = 0.8f;

    private readonly Vector3[] _lowest;
    private readonly Vector3[] _highest;

    /// <param name="lowest">The cloud's corners at the bottom of its bob, clockwise from the bottom left.</param>
    /// <param name="highest">The same at the top of its bob.</param>
    public WaitingFigure(Vector3 feet, Vector3[] lowest, Vector3[] highest) => (Feet, _lowest, _highest) = (feet, lowest, highest);

    public Vector3 Feet { get; }

    /// <summary>The figure of somebody who stands where she does, with her bubble as it is now and as it bobs.</summary>
    public static WaitingFigure Of(Vector3 feet, SceneObject cloud)
    {
        var corners = new Vector3[4];
        var box = Box.Of(cloud);
        box.GetWorldCorners(corners);
        if (cloud.Get<MoveTween>() is not { } bob || cloud.Transform.Parent is not { } parent)
            return new WaitingFigure(feet, corners, corners);

        // The bob shifts the box in its parent's space, from one end to the other.
        Vector3[] ShiftedBy(Vector2 offset)
        {
            var shift = Vector3.TransformNormal(new Vector3(offset - box.Offset, 0), parent.LocalToWorld);
            return Array.ConvertAll(corners, corner => corner + shift);
        }

        var (from, to) = (ShiftedBy(bob.From), ShiftedBy(bob.To));
        return from[0].Y <= to[0].Y ? new WaitingFigure(feet, from, to) : new WaitingFigure(feet, to, from);
    }

    /// <summary>The same figure, standing somewhere else.</summary>
    public WaitingFigure StandingAt(Vector3 feet)
    {
        var move = feet - Feet;
        return new WaitingFigure(feet, Array.ConvertAll(_lowest, corner => corner + move), Array.ConvertAll(_highest, corner => corner + move));
    }

    /// <summary>The points of her that must be seen, and whether each is of her bubble. <paramref name="side"/> is the view's right.</summary>
    public IEnumerable<(Vector3 Point, bool OfBubble)> Points(Vector3 side)
    {
        side = Vector3.Normalize(side with { Y = 0 }) * HalfWidth;
        foreach (var height in Heights)
        {
            for (var across = -1; across <= 1; across++)
                yield return (Feet + new Vector3(0, height, 0) + side * across, false);
        }

        foreach (var corners in (Vector3[][])[_lowest, _highest])
        {
            var centre = (corners[0] + corners[2]) / 2;
            yield return (centre, true);
            foreach (var corner in corners)
                yield return (Vector3.Lerp(centre, corner, CloudReach), true);
        }
    }

    /// <summary>What of her the line from the eye to the point passes through before it gets there, if anything.</summary>
    public string? Hides(Vector3 eye, Vector3 point) =>
        BodyHides(eye, point) ? "body" : CloudHides(eye, point) ? "bubble" : null;

    private bool BodyHides(Vector3 eye, Vector3 point)
    {
        // The nearest approach of the line to her column's axis, looked at from above.
        var (from, to) = (new Vector2(eye.X, eye.Z), new Vector2(point.X, point.Z));
        var (axis, run) = (new Vector2(Feet.X, Feet.Z), to - from);
        var along = Math.Clamp(Vector2.Dot(axis - from, run) / run.LengthSquared(), 0, 1);
        if (along >= 1 || Vector2.Distance(from + run * along, axis) > BodyRadius)
            return false;

        var height = eye.Y + (point.Y - eye.Y) * along - Feet.Y;
        return height is > 0 and < BodyHeight;
    }

    // The cloud as it sweeps over its whole bob: from the bottom edge of its lowest place to the top edge of its highest.
    private bool CloudHides(Vector3 eye, Vector3 point)
    {
        var (origin, across, up) = (_lowest[0], _lowest[3] - _lowest[0], _highest[1] - _lowest[0]);
        var normal = Vector3.Cross(across, up);
        var (run, facing) = (point - eye, Vector3.Dot(point - eye, normal));
        if (MathF.Abs(facing) < 1e-9f)
            return false;

        var along = Vector3.Dot(origin - eye, normal) / facing;
        if (along is <= 0 or >= 1)
            return false;

        var met = eye + run * along - origin;
        var (u, v) = (Vector3.Dot(met, across) / across.LengthSquared(), Vector3.Dot(met, up) / up.LengthSquared());
        var tail = Tail * (_lowest[1] - _lowest[0]).Length() / up.Length();
        return u is > Side and < 1 - Side && v > tail && v < 1;
    }
}
