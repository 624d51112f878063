/*
 * Fits the main camera to a wanted ratio of width to height by centring a smaller viewport, while
 * a second camera paints the rest black. OnCreate copies the component's settings into state that
 * the static members share and calls SetCamera, which can be called again to fit the current
 * screen. The static properties turn the viewport into pixels and relate the pointer to it.
 */
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Letterboxes the main camera to a wanted shape, with black bars.</summary>
public sealed class AspectUtilityEnhanced : Component
{
    private static readonly Rect FullScreen = new(0, 0, 1, 1);
    /// <summary>
    /// The static members have no component to ask, so they read its settings and cameras here. A
    /// component created later writes over them.
    /// </summary>
    private static readonly PerRun<Applied> Shared = new(() => new Applied());

    [Shorthand] private float _wantedAspectRatio = 1.5f;
    [Serialized] private bool landscapeModeOnly = true;

    public static int screenWidth => (int)screenRect.Width;

    public static int screenHeight => (int)screenRect.Height;

    public static int xOffset => (int)screenRect.X;

    public static int yOffset => (int)screenRect.Y;

    public static Rect screenRect
    {
        get
        {
            // Without a camera the whole screen counts. The viewport is in shares of the screen: X
            // 0.125 on a screen 2000 wide gives 250 pixels.
            var viewport = Shared.Value.cam?.Viewport ?? FullScreen;
            var screen = App.Current.ScreenSize;
            return new Rect(viewport.X * screen.X, viewport.Y * screen.Y, viewport.Width * screen.X, viewport.Height * screen.Y);
        }
    }

    /// <summary>
    /// Measured from the viewport's corner and not clamped, so X is negative over a bar at the
    /// left.
    /// </summary>
    public static Vector3 mousePosition => new(Pointer.Position - new Vector2(xOffset, yOffset), 0);

    public static Vector2 guiMousePosition => Vector2.Clamp(Pointer.Position, screenRect.Min, screenRect.Max);

    protected override void OnCreate()
    {
        var shared = Shared.Value;
        shared.landscapeOnly = landscapeModeOnly;
        shared.cam = Camera.Main;
        if (shared.cam is null)
        {
            Log.Error("No camera available");
            return;
        }

        Log.Info("Setting the main camera " + shared.cam.name);
        shared.wantedRatio = _wantedAspectRatio;
        SetCamera();
    }

    public static void SetCamera()
    {
        var shared = Shared.Value;
        // Also covers a call before OnCreate has found a camera.
        if (!shared.cam.IsAlive())
            return;

        var (ratio, wanted) = (ScreenRatio(shared.landscapeOnly), shared.wantedRatio);
        Log.Info($"currentAspectRatio = {ratio}, wantedAspectRatio = {wanted}");
        // Ratios are compared to two decimals, cut off and not rounded: 1.771 and 1.779 both give
        // 177 and need no bars.
        if ((int)(ratio * 100) == (int)(wanted * 100))
        {
            shared.cam.Viewport = FullScreen;
            shared.backgroundCam?.SceneObject.Destroy();
            shared.backgroundCam = null;
            return;
        }

        // The longer side shrinks. For a wanted 1.5, a ratio of 2 gives width 0.75 and X 0.125,
        // with bars at the sides; a ratio of 1.2 gives height 0.8 and Y 0.1, with bars above and
        // below.
        var (width, height) = ratio > wanted ? (wanted / ratio, 1f) : (1f, ratio / wanted);
        shared.cam.Viewport = new Rect((1 - width) / 2, (1 - height) / 2, width, height);
        // A living background camera is reused, so repeated calls do not pile up cameras.
        if (!shared.backgroundCam.IsAlive())
        {
            var black = new Camera { Order = int.MinValue, Background = Colour.Black, Layers = LayerMask.None };
            shared.backgroundCam = new SceneObject("BackgroundCam").Add(black);
        }
    }

    private static float ScreenRatio(bool landscapeOnly)
    {
        var screen = App.Current.ScreenSize;
        var landscape = App.Current.Orientation == ScreenOrientation.Landscape;
        Log.Info(landscape ? "Landscape detected..." : "Portrait detected...?");
        // With landscapeOnly a portrait screen is measured as if it lay on its side: 1080 by 1920
        // gives 1.78 and not 0.56.
        return !landscape && landscapeOnly ? screen.Y / screen.X : screen.X / screen.Y;
    }

    private sealed class Applied
    {
        public bool landscapeOnly = true;
        public float wantedRatio;
        public Camera? cam;
        public Camera? backgroundCam;
    }
}
