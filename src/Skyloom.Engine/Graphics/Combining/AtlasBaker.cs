using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics.Combining;

/// <summary>
/// Packs the main textures of the source materials that differ from the combined material in nothing else into one atlas.
/// Any other material is left out of it and keeps a sub-mesh of its own, so that baking never changes how something looks.
/// </summary>
public sealed class AtlasBaker : Component
{
    // Keeps neighbours from bleeding into each other when the atlas is filtered.
    private const int Gutter = 4;

    [Serialized] private int _largestEdge = 2048;
    private Texture? _texture;

    public event Action? Succeeded;
    public event Action? Failed;

    /// <summary>The objects whose skinned renderers are baked together.</summary>
    [Serialized] public List<SceneObject> Objects { get; set; } = [];

    /// <summary>Gets the atlas as its main texture.</summary>
    [Serialized] public Material? CombinedMaterial { get; set; }

    public List<Material> SourceMaterials { get; set; } = [];

    /// <summary>What the last successful bake made.</summary>
    public Atlas? Result { get; set; }

    protected override void OnDestroy() => _texture?.Destroy();

    /// <summary>
    /// A routine that ends by raising one of the two events. It fails without materials, or when the pictures do not fit.
    /// </summary>
    public IEnumerator Bake(float secondsPerFrame)
    {
        var combined = CombinedMaterial;
        var pictures = SourceMaterials.Distinct()
            .Where(source => combined is not null && source.DiffersOnlyIn(Material.MainTexture, combined))
            .Select(source => (Source: source, Picture: source.GetTexture(Material.MainTexture)))
            .Where(entry => entry.Picture is not { Wrap: TextureWrap.Repeat })
            .ToList();
        var places = Pack([.. pictures.Select(entry => entry.Picture)], out var width, out var height);
        if (combined is null || SourceMaterials.Count == 0 || Math.Max(width, height) > _largestEdge)
        {
            Failed?.Invoke();
            yield break;
        }

        var pixels = new PixelBuffer(width, height, premultiplied: true);
        var cells = new Dictionary<Material, Rect>();
        var timer = new WorkTimer();
        foreach (var ((source, picture), place) in pictures.Zip(places))
        {
            if (picture is not null)
                pixels.Write((int)place.X, (int)place.Y, picture.Pixels);
            cells[source] =
                new Rect((place.X + 0.5f) / width, (place.Y + 0.5f) / height, (place.Width - 1) / width, (place.Height - 1) / height);
            if (timer.ElapsedMilliseconds < secondsPerFrame * 1000)
                continue;

            yield return null;
            timer.Restart();
        }

        _texture?.Destroy();
        combined.SetTexture(Material.MainTexture, _texture = new Texture(pixels) { name = $"{name} atlas" });
        Result = new Atlas(combined, cells);
        Succeeded?.Invoke();
    }

    /// <summary>Lays the pictures out on shelves, the tallest first. A material without a picture gets one clear pixel.</summary>
    private Rect[] Pack(Texture?[] pictures, out int width, out int height)
    {
        var places = new Rect[pictures.Length];
        int x = 0, shelf = 0;
        (width, height) = (1, 1);
        foreach (var (index, picture) in pictures.Index().OrderByDescending(entry => entry.Item?.Height))
        {
            int wide = picture?.Width ?? 1, tall = picture?.Height ?? 1;
            if (x > 0 && x + wide > _largestEdge)
                (x, shelf) = (0, height + Gutter);
            places[index] = new Rect(x, shelf, wide, tall);
            (width, height) = (Math.Max(width, x + wide), Math.Max(height, shelf + tall));
            x += wide + Gutter;
        }

        return places;
    }
}
