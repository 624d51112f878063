using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>One camera's picture, culled and sorted, for the device to draw. It is reused, so a device must not keep it.</summary>
public sealed class View
{
    // How many pixels a coarser mesh may stray by: unnoticeably, or, where triangles are dear, up to a pixel for what is far away.
    private const float FineError = 0.3f;
    private const float CoarseError = 1.1f;
    private const float FarPixel = 0.0055f;

    private readonly List<DrawItem> _items = [];

    public RenderTexture? Target { get; private set; }
    public Rect PixelRect { get; private set; }
    public Lens Lens { get; private set; }

    /// <summary>Null keeps what earlier cameras drew.</summary>
    public Colour? Background { get; set; }

    public Material? Effect { get; set; }

    /// <summary>Points towards the light.</summary>
    public Vector3 LightDirection { get; private set; }

    public Vector3 LightColour { get; private set; }

    /// <summary>The polygons of every item that is not a mesh.</summary>
    public DrawList Flats { get; } = new();

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    internal void Begin(RenderTexture? target, Rect pixelRect, Lens lens, Light? light)
    {
        (Target, PixelRect, Lens, Background, Effect) = (target, pixelRect, lens, null, null);
        LightDirection = light?.DirectionFor(lens) ?? Vector3.Transform(Light.OverTheShoulder, lens.Rotation);
        LightColour = light is null ? Vector3.One : new Vector3(light.Colour.R, light.Colour.G, light.Colour.B) * light.Intensity;
        _items.Clear();
        Flats.Clear();
    }

    internal void AddMesh(Mesh mesh, IReadOnlyList<Material> materials, in Matrix4x4 model, Vector4[]? pose)
    {
        var scale = model.LargestScale();
        var depth = Lens.Project(Vector3.Transform(mesh.Bounds.Centre, model)).Z;
        var radius = mesh.Bounds.Size.Length() / 2 * scale;
        var subMeshes = mesh.LevelWithin(AllowedErrorAt(depth - radius) / scale).SubMeshes;
        for (var part = 0; part < Math.Min(materials.Count, subMeshes.Length); part++)
        {
            var material = materials[part];
            var blended = material.Blend != BlendMode.Opaque;

            // What is blended mostly lies close upon something else, and would sink into that if it were coarser.
            var triangles = blended ? mesh.Data.SubMeshes[part] : subMeshes[part];

            // Opaque things go by their far end, so that walls and floors come last and are shaded only where they show.
            var key = new DrawOrder(blended ? 1 : 0, material.Order, blended ? -depth : depth + radius, _items.Count);
            _items.Add(new DrawItem(key, model) { Mesh = mesh, Triangles = triangles, Material = material, Pose = pose });
        }
    }

    internal void AddFlat(IWorldDrawing drawing, Camera camera)
    {
        var first = Flats.Seal();
        Flats.ResetState();
        drawing.Fill(Flats, camera);
        if (Flats.Seal() == first)
            return;

        var model = drawing.SceneObject.Transform.LocalToWorld;
        var key = new DrawOrder(drawing.OnTop ? 2 : 1, drawing.Order, -Lens.Project(model.Translation).Z, _items.Count);
        _items.Add(new DrawItem(key, model) { Batches = first..Flats.Batches.Length, OnTop = drawing.OnTop });
    }

    internal void Sort() => _items.Sort(static (a, b) => a.Order.CompareTo(b.Order));

    private float AllowedErrorAt(float depth)
    {
        // Photos get the finest meshes.
        if (Target is not null)
            return 0;

        var pixel = 2 * Lens.HalfSizeAt(MathF.Max(depth, Lens.Near)).Y / PixelRect.Height;
        var most = RenderSystem.Current.Device.DrawsInSoftware ? CoarseError : FineError;
        return pixel * Math.Clamp(pixel / FarPixel, FineError, most);
    }
}
