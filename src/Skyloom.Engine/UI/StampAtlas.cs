using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using SkiaSharp;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace Skyloom.Engine.UI;

/// <summary>Something that can be rasterised. Two that are equal give the same pixels.</summary>
internal interface IStampSource<TSelf> : IEquatable<TSelf>
{
    int Width { get; }
    int Height { get; }

    void Paint(SKCanvas canvas);
}

/// <summary>A rasterised picture's place on a texture.</summary>
internal readonly record struct Stamp(Texture Texture, Rect Uv);

/// <summary>Rasterises each plate, picture and letter once, onto shared pages, so that a whole window takes few draw calls.</summary>
internal sealed class StampAtlas
{
    private const int PageEdge = 1024;
    private const int LargestOnPage = 384;
    private const int LowestShelf = 16;
    private const int Gap = 2;
    private const int ScreensOfPixelsKept = 4;
    private const int SecondsBetweenEmptyings = 10;

    private readonly Dictionary<Type, IDictionary> _stampsByKind = [];
    private readonly Dictionary<int, Shelf> _shelves = [];
    private readonly List<Texture> _textures = [];
    private Texture? _page;
    private int _pageFilledTo;
    private long _pixels;
    private int _screensKept = ScreensOfPixelsKept;
    private long _emptiedAt = long.MinValue / 2;

    public Stamp Get<T>(in T source)
        where T : struct, IStampSource<T>
    {
        if (!_stampsByKind.TryGetValue(typeof(T), out var kind))
            _stampsByKind[typeof(T)] = kind = new Dictionary<T, Stamp>();

        var stamps = (Dictionary<T, Stamp>)kind;
        if (!stamps.TryGetValue(source, out var stamp))
            stamps[source] = stamp = Store(source);
        return stamp;
    }

    /// <summary>
    /// Nothing is freed by itself: once too much has gathered, all goes, and what is still shown is rasterised again. Should it fill
    /// up again at once, what is shown needs more room, and it is given twice as much rather than rasterised again and again.
    /// </summary>
    public void EmptyIfOvergrown()
    {
        var screen = Vector2.Max(App.Current.ScreenSize, Canvas.ReferenceSize);
        if (_pixels <= screen.X * screen.Y * _screensKept)
            return;

        if (Clock.FrameCount - _emptiedAt < SecondsBetweenEmptyings * Clock.FramesPerSecond)
            _screensKept *= 2;
        _emptiedAt = Clock.FrameCount;

        foreach (var texture in _textures)
            texture.Destroy();
        _textures.Clear();
        _stampsByKind.Clear();
        _shelves.Clear();
        (_page, _pixels) = (null, 0);
    }

    private Stamp Store<T>(T source)
        where T : struct, IStampSource<T>
    {
        // A picture of its own can be painted again from its source, so its pixels go once the device has them, as a window's
        // background would otherwise be held twice, here and on the device, long after the window was last shown.
        if (source.Width > LargestOnPage || source.Height > LargestOnPage)
            return new Stamp(Keep(Texture.Painted(source.Width, source.Height, source.Paint)), new Rect(0, 0, 1, 1));

        var picture = PixelBuffer.Paint(source.Width, source.Height, source.Paint);

        // Shelves come in few heights, or the pages would fill up with nearly empty ones.
        var height = LowestShelf;
        while (height < picture.Height + Gap)
            height += height / 2;

        if (!_shelves.TryGetValue(height, out var shelf) || shelf.X + picture.Width + Gap > PageEdge)
            shelf = NewShelf(height);

        shelf.Page.Write(shelf.X, shelf.Y, picture);
        _shelves[height] = shelf with { X = shelf.X + picture.Width + Gap };
        const float Texel = 1f / PageEdge;
        return new Stamp(shelf.Page, new Rect(shelf.X * Texel, shelf.Y * Texel, picture.Width * Texel, picture.Height * Texel));
    }

    private Shelf NewShelf(int height)
    {
        if (_page is null || _pageFilledTo + height > PageEdge)
        {
            if (_page is not null)
                Finish(_page);
            (_page, _pageFilledTo) = (Keep(new Texture(new PixelBuffer(PageEdge, PageEdge, premultiplied: true))), Gap);
        }

        var shelf = new Shelf(_page, Gap, _pageFilledTo);
        _pageFilledTo += height;
        return shelf;
    }

    // A full page takes no more stamps, so its file, made beside the game, can stand in for its pixels: they go once the device has
    // them, instead of being held twice for as long as the atlas keeps the page, and are read back if the device needs them again.
    private void Finish(Texture page)
    {
        foreach (var (height, shelf) in _shelves.ToList())
        {
            if (shelf.Page == page)
                _shelves.Remove(height);
        }

        _ = Task.Run(page.EncodePng);
    }

    private Texture Keep(Texture texture)
    {
        _pixels += texture.Width * texture.Height;
        _textures.Add(texture);
        return texture;
    }

    private readonly record struct Shelf(Texture Page, int X, int Y);
}
