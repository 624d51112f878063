using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics;

/// <summary>
/// A line of sight that a camera keeps free. A figure on one of its layers that stands, seen from above, on the line from the eye to
/// the subject, just behind the subject where the two would seem to grow into each other, or close to the eye, is left out as a
/// whole, with its clothes and its shadow. The subject is always drawn.
/// </summary>
public readonly record struct ClearSight(Vector3 Eye, Vector3 Target, LayerMask Layers, Transform? Subject)
{
    /// <summary>How near, across the line, something has to come to stand in it.</summary>
    public const float Width = 0.12f;

    /// <summary>How far the line goes on behind the subject.</summary>
    public const float Behind = 2.5f;

    /// <summary>Nearer than this to the eye, a figure would fill half the view wherever it stands.</summary>
    public const float Near = 1.2f;

    /// <summary>
    /// The figure that a part belongs to: of the objects around it, the outermost of the first run that is on one of the layers, so
    /// that a pivot, a garment or a bubble over her head stands for the whole figure. None for a part of no figure.
    /// </summary>
    public static Transform? FigureOf(Transform? part, LayerMask layers)
    {
        while (part is not null && !layers.Contains(part.SceneObject.Layer))
            part = part.Parent;
        while (part?.Parent is { } parent && layers.Contains(parent.SceneObject.Layer))
            part = parent;
        return part;
    }

    /// <summary>The figures, other than the subject, of which some part stands in the line.</summary>
    public HashSet<Transform> FiguresInTheWay(IEnumerable<Renderer> renderers)
    {
        var figures = new HashSet<Transform>();
        foreach (var renderer in renderers)
        {
            if (Layers.Contains(renderer.SceneObject.Layer) && FigureOf(renderer.Transform, Layers) is { } figure && figure != Subject
                && !figures.Contains(figure) && StandsInTheWay(renderer.Bounds))
                figures.Add(figure);
        }

        return figures;
    }

    /// <summary>Whether a part is left out, given the figures that stand in the line.</summary>
    public bool Hides(Renderer renderer, HashSet<Transform> inTheWay) =>
        inTheWay.Count > 0 && FigureOf(renderer.Transform, Layers) is { } figure && inTheWay.Contains(figure);

    /// <summary>
    /// Whether a flat drawing in the world is left out: such as a bubble over somebody's head, which would float over the picture
    /// wherever she stands, it is drawn only on the subject.
    /// </summary>
    public bool Hides(Transform flat) => FigureOf(flat, Layers) is { } figure && figure != Subject;

    // Seen from above, so that height does not matter: a figure in front of a close-up is in the way from head to foot.
    private bool StandsInTheWay(Bounds bounds)
    {
        var (from, to) = (new Vector2(Eye.X, Eye.Z), new Vector2(Target.X, Target.Z));
        if (from == to)
            return false;

        var (min, max) = (new Vector2(bounds.Min.X, bounds.Min.Z), new Vector2(bounds.Max.X, bounds.Max.Z));
        to += Vector2.Normalize(to - from) * Behind;
        return Vector2.Distance(Vector2.Clamp(from, min, max), from) < Near || Crosses(from, to, min - new Vector2(Width), max + new Vector2(Width));
    }

    // Whether the segment from one point to the other passes through the box, by clipping it to the box's two pairs of sides.
    private static bool Crosses(Vector2 from, Vector2 to, Vector2 min, Vector2 max)
    {
        var (enter, leave) = (0f, 1f);
        var along = to - from;
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, step, low, high) = axis == 0 ? (from.X, along.X, min.X, max.X) : (from.Y, along.Y, min.Y, max.Y);
            if (step == 0)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }

            var (a, b) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (float.Max(enter, float.Min(a, b)), float.Min(leave, float.Max(a, b)));
            if (enter > leave)
                return false;
        }

        return true;
    }
}
