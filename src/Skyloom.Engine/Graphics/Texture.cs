using System;
using System.Collections.Generic;
using System.Drawing;
using System.Threading;
using System.Threading.Tasks;
using SkiaSharp;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

public enum TextureFilter { Point, Smooth, Mipmapped }

public enum TextureWrap { Clamp, Repeat }

/// <summary>A picture that materials and sprites show. One that is painted or read from a file is made when first needed.</summary>
public class Texture : GraphicsResource, IPreparable
{
    private static long _bytesLetGo;

    // Pictures that can be made again and hold pixels that the device has not taken, with the frame since when they hold them.
    private static readonly List<(WeakReference<Texture> Texture, long Since)> Holding = [];
    private static readonly Lock HoldingGuard = new();
    private static readonly List<Texture> Due = [];
    private static readonly Lock DueGuard = new();

    private readonly Lock _building = new();
    private Func<PixelBuffer>? _build;
    private PixelBuffer? _pixels;
    private Size _size;
    private Rectangle _changed;

    // Only a painting's own pixels are never handed out for keeps, so only they may be painted over once let go.
    private bool _painted;

    public Texture(int width, int height)
        : this(new PixelBuffer(width, height))
    {
    }

    public Texture(PixelBuffer pixels) => Replace(pixels);

    public Texture(Func<PixelBuffer> build) => (_build, Filter) = (build, TextureFilter.Mipmapped);

    protected Texture() => (_build, Filter) = (Build, TextureFilter.Mipmapped);

    private protected Texture(TextureFilter filter) => Filter = filter;

    [Serialized] public TextureFilter Filter { get; set; } = TextureFilter.Smooth;
    [Serialized] public TextureWrap Wrap { get; set; }

    public int Width => KnownSize.Width;
    public int Height => KnownSize.Height;

    public virtual PixelBuffer Pixels
    {
        get
        {
            lock (_building)
            {
                if (_pixels is null)
                {
                    _pixels = _build!();
                    Hold();
                }
                _size = new Size(_pixels.Width, _pixels.Height);
                return _pixels;
            }
        }
    }

    private protected virtual Size KnownSize => _size.IsEmpty ? new Size(Pixels.Width, Pixels.Height) : _size;

    /// <summary>A texture that is painted when first drawn, on a canvas whose origin is at the top left.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, TextureFilter filter = TextureFilter.Smooth) =>
        new(() => PixelBuffer.Paint(width, height, paint)) { _size = new Size(width, height), Filter = filter, _painted = true };

    /// <summary>Reads a PNG or JPEG file; null when the bytes are not a whole picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        if (PixelBuffer.Decode(file) is not { } pixels)
            return null;

        var texture = new Texture(pixels);
        texture.StandsFor(file);
        return texture;
    }

    public virtual Task Prepare() =>
        _build is null || _pixels is not null || DeviceCopy is not null ? Task.CompletedTask : Task.Run(() => { _ = Pixels; });

    void IPreparable.Unused() => DropSparePixels();

    /// <summary>A PNG file loses nothing, so from then on it can stand in for pixels that the device has taken.</summary>
    public byte[] EncodePng()
    {
        var file = Pixels.EncodePng();
        StandsFor(file);
        return file;
    }

    public byte[] EncodeJpeg() => Pixels.EncodeJpeg();

    public Colour GetPixel(int x, int y) => Pixels[x, y];

    public void SetPixel(int x, int y, Colour colour) => Edit(new Rectangle(x, y, 1, 1))[x, y] = colour;

    /// <summary>Copies a smaller picture in, with its bottom left corner at the given pixel.</summary>
    public void Write(int x, int y, PixelBuffer patch) => Edit(new Rectangle(x, y, patch.Width, patch.Height)).Write(x, y, patch);

    public void Resize(int width, int height) => Replace(Pixels.Resized(width, height));

    /// <summary>For the device: the pixels that changed since it last asked.</summary>
    public Rectangle TakeChanges()
    {
        var changed = _changed;
        _changed = Rectangle.Empty;
        return changed;
    }

    /// <summary>The bytes of pixels let go since the last call.</summary>
    public static long TakeBytesLetGo() => Interlocked.Exchange(ref _bytesLetGo, 0);

    /// <summary>Lets go of pixels that can be made again, for instance once the device has its copy.</summary>
    public void DropSparePixels() => DropSparePixels(reuse: true);

    /// <summary>
    /// Lets go of the pixels of pictures that were made, or read, before the given frame and have not been drawn since, such as the
    /// prints of townspeople who stay out of sight: they are made again if they are ever drawn.
    /// </summary>
    public static void DropPixelsHeldSince(long frame)
    {
        lock (DueGuard)
        {
            lock (HoldingGuard)
            {
                for (var i = Holding.Count - 1; i >= 0; i--)
                {
                    var (held, since) = Holding[i];
                    if (!held.TryGetTarget(out var texture) || since < frame)
                        Holding.RemoveAt(i);
                    if (texture is not null && since < frame)
                        Due.Add(texture);
                }
            }

            // A picture that is being made holds its own lock and then the list's, so they are let go outside it. Something may still
            // be reading them, so their bytes are not painted over.
            foreach (var texture in Due)
                texture.DropSparePixels(reuse: false);
            Due.Clear();
        }
    }

    private void DropSparePixels(bool reuse)
    {
        lock (_building)
        {
            if (_build is null || _pixels is null)
                return;

            Interlocked.Add(ref _bytesLetGo, _pixels.Bytes.Length);
            if (reuse && _painted)
                SparePixels.Give(_pixels.Bytes);
            _pixels = null;
        }
    }

    private void Hold()
    {
        lock (HoldingGuard)
            Holding.Add((new WeakReference<Texture>(this), Clock.FrameCount));
    }

    // The file is a small part of the size of its pixels, which are let go once the device has its copy (at once, if it has it
    // already) and decoded again if the device ever needs them once more. A picture that can be made some other way keeps that
    // way, and one that is drawn into has no pixels here to let go.
    private void StandsFor(byte[] file)
    {
        if (this is RenderTexture)
            return;

        lock (_building)
        {
            if (_build is not null)
                return;

            _build = () => PixelBuffer.Decode(file) ?? throw new InvalidOperationException("a picture's own file cannot be read");
            if (DeviceCopy is not null && _changed.IsEmpty)
                _pixels = null;
            else
                Hold();
        }
    }

    /// <summary>Makes the picture. It may run on any thread and more than once, so it must not touch the scene.</summary>
    protected virtual PixelBuffer Build() => new(1, 1);

    private void Replace(PixelBuffer pixels)
    {
        (_pixels, _build) = (pixels, null);
        _size = new Size(pixels.Width, pixels.Height);
        _changed = new Rectangle(Point.Empty, _size);
    }

    private PixelBuffer Edit(Rectangle area)
    {
        var pixels = Pixels;
        _build = null;
        _changed = _changed.IsEmpty ? area : Rectangle.Union(_changed, area);
        return pixels;
    }
}
