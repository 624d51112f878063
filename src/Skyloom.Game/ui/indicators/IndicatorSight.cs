using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace CorviTeam.IndicatorTools;

/// <summary>The tests by which both indicator systems tell whether a target can be seen.</summary>
public static class IndicatorSight
{
    /// <summary>There a position is a pixel, and no camera is involved.</summary>
    public static bool IsOnScreenCanvas(Transform target) => target.GetInParents<Canvas>() is { InWorld: false };

    public static Vector3 ViewportPointOfPixel(Vector3 pixel) => pixel / new Vector3(App.Current.ScreenSize, 1);

    /// <summary>A limit of 0 or less is no limit.</summary>
    public static bool IsTooFar(Vector3 target, Vector3 eye, float maxDistance) =>
        maxDistance > 0 && Vector3.DistanceSquared(target, eye) > maxDistance * maxDistance;

    public static bool IsInView(Vector3 viewportPoint) => viewportPoint is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 };

    /// <summary>Moves an object of a screen canvas to where the main camera sees a point of the scene.</summary>
    public static void PlaceOver(Transform indicator, Vector3 point)
    {
        if (Camera.Main is { } camera)
            indicator.Position = camera.WorldToScreen(point) with { Z = 0 };
    }
}
