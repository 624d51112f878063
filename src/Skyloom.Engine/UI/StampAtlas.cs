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
    private const int SecondsStillBeforeTidying = 5;
    private const long PagePixels = PageEdge * PageEdge;

    private readonly Dictionary<Type, IDictionary> _stampsByKind = [];
    private readonly Dictionary<int, Shelf> _shelves = [];
    private readonly List<Texture> _textures = [];
    private Texture? _page;
    private int _pageFilledTo;
    private long _pixels;
    private int _screensKept = ScreensOfPixelsKept;
    private long _emptiedAt = long.MinValue / 2;
    private long _storedAt;
    private long _lookedAt;

    public Stamp Get<T>(in T source)
        where T : struct, IStampSource<T>
    {
        if (!_stampsByKind.TryGetValue(typeof(T), out var kind))
            _stampsByKind[typeof(T)] = kind = new Dictionary<T, Placed>();

        var stamps = (Dictionary<T, Placed>)kind;
        if (!stamps.TryGetValue(source, out var placed))
            stamps[source] = placed = Store(source);
        placed.ShownAt = Clock.FrameCount;
        return placed.Stamp;
    }

    /// <summary>
    /// Nothing is freed by itself: once too much has gathered, all goes, and what is still shown is rasterised again. Should it fill
    /// up again at once, what is shown needs more room, and it is given twice as much rather than rasterised again and again.
    /// Once the screen has stood still for a while, what it shows is rasterised again too if it takes up less than half of what is
    /// kept: a window that is long closed would otherwise hold its pages, scattered among what is still shown, for good.
    /// </summary>
    public void EmptyIfOvergrown()
    {
        var screen = Vector2.Max(App.Current.ScreenSize, Canvas.ReferenceSize);
        if (_pixels > screen.X * screen.Y * _screensKept)
        {
            if (Clock.FrameCount - _emptiedAt < SecondsBetweenEmptyings * Clock.FramesPerSecond)
                _screensKept *= 2;
            Empty();
        }
        else if (IsWasteful())
        {
            // What the screen shows now is all that it needs, and it fits in the room first given, or grows it again.
            _screensKept = ScreensOfPixelsKept;
            Empty();
        }
    }

    // Looked at once a second, and only once no new stamp has been made for a while, so that it is never done while things change.
    private bool IsWasteful()
    {
        var still = SecondsStillBeforeTidying * Clock.FramesPerSecond;
        if (Clock.FrameCount - _lookedAt < Clock.FramesPerSecond || Clock.FrameCount - _storedAt < still || _pixels <= PagePixels)
            return false;

        _lookedAt = Clock.FrameCount;
        long shown = 0;
        foreach (var kind in _stampsByKind.Values)
        {
            foreach (Placed placed in kind.Values)
            {
                if (Clock.FrameCount - placed.ShownAt <= still)
                    shown += placed.Pixels;
            }
        }

        return _pixels > 2 * shown + PagePixels;
    }

    private void Empty()
    {
        _emptiedAt = Clock.FrameCount;
        foreach (var texture in _textures)
            texture.Destroy();
        _textures.Clear();
        _stampsByKind.Clear();
        _shelves.Clear();
        (_page, _pixels) = (null, 0);
    }

    private Placed Store<T>(T source)
        where T : struct, IStampSource<T>
    {
        _storedAt = Clock.FrameCount;

        // A picture of its own can be painted again from its source, so its pixels go once the device has them, as a window's
        // background would otherwise be held twice, here and on the device, long after the window was last shown.
        if (source.Width > LargestOnPage || source.Height > LargestOnPage)
        {
            var own = Keep(Texture.Painted(source.Width, source.Height, source.Paint));
            return new Placed(new Stamp(own, new Rect(0, 0, 1, 1)), (long)own.Width * own.Height);
        }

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
        var uv = new Rect(shelf.X * Texel, shelf.Y * Texel, picture.Width * Texel, picture.Height * Texel);
        return new Placed(new Stamp(shelf.Page, uv), (long)(picture.Width + Gap) * height);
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

    // A stamp, the room that it takes up, and the last frame that drew it.
    private sealed class Placed(Stamp stamp, long pixels)
    {
        public Stamp Stamp { get; } = stamp;
        public long Pixels { get; } = pixels;
        public long ShownAt { get; set; }
    }
}
