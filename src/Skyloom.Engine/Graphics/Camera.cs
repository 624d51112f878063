using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics;

public enum CameraClear { Colour, Depth }

/// <summary>Shows the scene from its object, in the window while it is enabled and in a texture on request.</summary>
public sealed class Camera : Component
{
    private const float FramedAspect = 16f / 9;

    [Serialized] private bool _main;

    public Camera()
    {
    }

    public Camera(bool main) => _main = main;

    /// <summary>The enabled camera that is marked as the main one.</summary>
    public static Camera? Main => RenderSystem.Current.Cameras.Find(static camera => camera._main);

    /// <summary>Vertical, in degrees.</summary>
    [Serialized] public float FieldOfView { get; set; } = 26;

    /// <summary>Scenes are framed for 16:9; a narrower window shows more above and below instead of losing their sides.</summary>
    [Serialized] public bool WidensInNarrowWindows { get; set; } = true;

    /// <summary>Half the height of an orthographic view; zero for perspective.</summary>
    [Serialized] public float OrthographicSize { get; set; }

    [Serialized] public float Near { get; set; } = 0.3f;
    [Serialized] public float Far { get; set; } = 100;
    [Serialized] public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Layers that it does not draw, whatever <see cref="Layers"/> says.</summary>
    [Serialized] public LayerMask LeavesOut { get; set; }
    [Serialized] public CameraClear Clear { get; set; }
    [Serialized] public Colour Background { get; set; } = Colour.White;

    /// <summary>A higher order is drawn later.</summary>
    [Serialized] public int Order { get; set; }

    /// <summary>The part of the window to draw in, from 0 to 1.</summary>
    [Serialized] public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Takes the window's place.</summary>
    [Serialized] public RenderTexture? Target { get; set; }

    /// <summary>A material through which the finished picture is copied.</summary>
    [Serialized] public Material? Effect { get; set; }

    /// <summary>By layer, the distance beyond which nothing is drawn; zero means the far plane.</summary>
    public float[] LayerDistances { get; set; } = [];

    /// <summary>The line of sight that it keeps free for now, if any; the camera brain sets it from the view that it shows.</summary>
    public ClearSight? Sight { get; set; }

    public Rect PixelRect => PixelRectIn(Target);

    internal Lens Lens => LensFor(Target);

    protected override void OnEnable() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Cameras.Remove(this);

    /// <summary>A point with x and y from 0 to 1 across the viewport, and its depth in front of the camera as z.</summary>
    public Vector3 WorldToViewport(Vector3 point) => Lens.Project(point);

    /// <summary>A point in pixels from the window's bottom left, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var projected = WorldToViewport(point);
        return new Vector3(PixelRect.Min + projected.AsVector2() * PixelRect.Size, projected.Z);
    }

    public Ray ViewportToRay(Vector2 point)
    {
        var lens = Lens;
        var start = lens.Unproject(point, Near);
        return new Ray(start, Vector3.Normalize(lens.Unproject(point, Far) - start));
    }

    public Ray ScreenToRay(Vector2 point) => ViewportToRay((point - PixelRect.Min) / PixelRect.Size);

    /// <summary>Draws into a texture at once, with the effect and without the overlay, whether or not the camera is enabled.</summary>
    public void Render(RenderTexture target) => RenderSystem.Current.Draw(this, target);

    /// <summary>Renders once, into a new texture.</summary>
    public Texture Capture(int width, int height, bool keepAlpha = true)
    {
        var target = new RenderTexture(width, height) { name = name };
        Render(target);
        return target.ReadAndDestroy(keepAlpha);
    }

    internal bool Draws(int layer) => Layers.Contains(layer) && !LeavesOut.Contains(layer);

    internal bool Sees(in Lens lens, int layer, Bounds bounds)
    {
        var limit = layer < LayerDistances.Length ? LayerDistances[layer] : 0;
        var radius = bounds.Size.Length() / 2;
        return lens.Sees(bounds.Centre, radius) && (limit <= 0 || Vector3.Distance(lens.Eye, bounds.Centre) - radius <= limit);
    }

    internal Rect PixelRectIn(RenderTexture? target)
    {
        if (target is not null)
            return new Rect(0, 0, target.Width, target.Height);

        var screen = App.Current.ScreenSize;
        Vector2 min = Vector2.Round(Viewport.Min * screen), size = Vector2.Max(Vector2.Round(Viewport.Size * screen), Vector2.One);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    internal Lens LensFor(RenderTexture? target)
    {
        var size = PixelRectIn(target).Size;
        var aspect = size.X / size.Y;
        var halfHeight = OrthographicSize > 0 ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

        // A photo of the window's own size must show what the window shows.
        if (WidensInNarrowWindows && (target is null || size == App.Current.ScreenSize))
            halfHeight *= MathF.Max(1, FramedAspect / aspect);
        return new Lens(Transform.Position, Transform.Rotation, halfHeight, aspect, Near, Far, OrthographicSize > 0);
    }
}
