using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>The root of an interface, over the window or standing in the scene. One inside another only changes the order.</summary>
public sealed class Canvas : Widget, IOverlayDrawing, IWorldDrawing
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    // The camera decides how large a canvas in the scene appears, so it is rasterised with some detail to spare.
    private const float WorldDetail = 1.5f;

    private bool _drawnInWorld;

    [Shorthand] public int Order { get; set; }
    [Serialized] public bool InWorld { get; set; }

    /// <summary>In the scene: keeps it turned to the camera.</summary>
    [Serialized] public bool FaceCamera { get; set; }

    /// <summary>In the scene: lets it show through what stands in front of it.</summary>
    [Serialized] public bool OnTop { get; set; } = true;

    /// <summary>In the scene: the camera that it faces and is hit through, if not the main one.</summary>
    [Serialized] public Camera? Camera { get; set; }

    /// <summary>Window pixels to a unit. All of the reference size is always in view.</summary>
    public static float ScreenScale => MathF.Min(App.Current.ScreenSize.X / ReferenceSize.X, App.Current.ScreenSize.Y / ReferenceSize.Y);

    internal bool IsRoot => InWorld || Outer is null;
    internal bool StandsInWorld => InWorld || Outer?.StandsInWorld == true;
    internal Camera? Viewer => !IsRoot ? Outer!.Viewer : !InWorld ? null : Camera.IsAlive() ? Camera : Camera.Main;

    protected internal override int ActivationOrder => ManagerOrder;

    private Canvas? Outer => Transform.Parent?.GetInParents<Canvas>();

    /// <summary>Lays out every canvas now, rather than at the end of the frame.</summary>
    public static void UpdateLayouts() => CanvasSystem.Current.Run();

    void IOverlayDrawing.Fill(DrawList list) => CanvasSystem.Current.Painter.Paint(this, list, ScreenScale, Matrix4x4.Identity);

    void IWorldDrawing.Fill(DrawList list, Camera camera) =>
        CanvasSystem.Current.Painter.Paint(this, list, ScreenScale * WorldDetail, Transform.WorldToLocal);

    /// <summary>The point of the canvas's plane under a window pixel; null if the plane is not seen there.</summary>
    internal Vector3? ToWorld(Vector2 screenPoint)
    {
        if (!StandsInWorld)
            return new Vector3(screenPoint, 0);
        if (Viewer is not { } camera || !camera.Draws(SceneObject.Layer))
            return null;

        var ray = camera.ScreenToRay(screenPoint);
        var distance = Vector3.Dot(Transform.Position - ray.Origin, Transform.Forward) / Vector3.Dot(ray.Direction, Transform.Forward);
        return distance > 0 && float.IsFinite(distance) ? ray.At(distance) : null;
    }

    internal void Lay()
    {
        if (!IsRoot)
            return;

        Pose();
        Box.RebuildLayout();
    }

    protected override void OnEnable()
    {
        if (IsRoot)
            Pose();

        CanvasSystem.Current.Add(this);
        _drawnInWorld = StandsInWorld;
        if (_drawnInWorld)
            RenderSystem.Current.Add((IWorldDrawing)this);
        else
            RenderSystem.Current.Add((IOverlayDrawing)this);
    }

    protected override void OnDisable()
    {
        CanvasSystem.Current.Remove(this);
        if (_drawnInWorld)
            RenderSystem.Current.Remove((IWorldDrawing)this);
        else
            RenderSystem.Current.Remove((IOverlayDrawing)this);
    }

    private void Pose()
    {
        Box.Unstretch(Anchor.Centre);
        if (InWorld)
        {
            if (FaceCamera && Viewer is { } camera)
                Transform.Rotation = camera.Transform.Rotation;
            return;
        }

        var (screen, scale) = (App.Current.ScreenSize, ScreenScale);
        Box.Size = screen / scale;
        if (Transform.Position.AsVector2() != screen / 2 || Transform.LocalScale.X != scale)
            (Transform.Position, Transform.LocalScale) = (new Vector3(screen / 2, 0), new Vector3(scale));
    }
}
