using System;
using System.Runtime.InteropServices;
using SkiaSharp;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>A picture in memory: four bytes a pixel, red first, bottom row first.</summary>
public sealed class PixelBuffer
{
    private const int JpegQuality = 90;

    // A damaged header can claim any size.
    private const long MostDecodedPixels = 8192 * 8192;

    public PixelBuffer(int width, int height, bool premultiplied = false)
        : this(width, height, premultiplied, spare: false)
    {
    }

    private PixelBuffer(int width, int height, bool premultiplied, bool spare)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Premultiplied = premultiplied;
        Bytes = spare ? SparePixels.Take(width * height * 4) : new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public bool Premultiplied { get; }
    public byte[] Bytes { get; }

    /// <summary>One pixel, never premultiplied.</summary>
    public Colour this[int x, int y]
    {
        get
        {
            var pixel = Row(y).Slice(x * 4, 4);
            float full = Premultiplied && pixel[3] > 0 ? pixel[3] : 255;
            return new Colour(pixel[0] / full, pixel[1] / full, pixel[2] / full, pixel[3] / 255f);
        }
        set => MemoryMarshal.Cast<byte, uint>(Row(y))[x] = Premultiplied ? PackedColour.Premultiplied(value) : PackedColour.Straight(value);
    }

    /// <summary>Paints on a clear canvas whose origin is at the top left, on the bytes of a large painting let go, if one fits.</summary>
    public static PixelBuffer Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new PixelBuffer(width, height, premultiplied: true, spare: true);
        pixels.WithPixmap(pixmap =>
        {
            using var surface = SKSurface.Create(pixmap);
            paint(surface.Canvas);
        });
        pixels.FlipRows();
        return pixels;
    }

    /// <summary>Reads a PNG or JPEG file; null when the bytes are not a whole picture.</summary>
    public static PixelBuffer? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels)
            return null;

        var pixels = new PixelBuffer(codec.Info.Width, codec.Info.Height);
        var result = SKCodecResult.InternalError;
        pixels.WithPixmap(pixmap => result = codec.GetPixels(pixmap.Info, pixmap.GetPixels()));
        pixels.FlipRows();
        return result == SKCodecResult.Success ? pixels : null;
    }

    public Span<byte> Row(int y) => Bytes.AsSpan(y * Width * 4, Width * 4);

    public byte[] EncodePng() => Encode(pixmap => pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1)));

    public byte[] EncodeJpeg() => Encode(pixmap => pixmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality));

    /// <summary>A copy to draw on a canvas, the right way up.</summary>
    public SKImage ToImage()
    {
        SKImage? image = null;
        TopRowFirst().WithPixmap(pixmap => image = SKImage.FromPixelCopy(pixmap));
        return image!;
    }

    public PixelBuffer Resized(int width, int height)
    {
        var resized = new PixelBuffer(width, height, Premultiplied);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        WithPixmap(from => resized.WithPixmap(to => from.ScalePixels(to, sampling)));
        return resized;
    }

    /// <summary>This picture with the given kind of alpha; itself when it already has that.</summary>
    public PixelBuffer As(bool premultiplied)
    {
        if (premultiplied == Premultiplied)
            return this;

        var converted = new PixelBuffer(Width, Height, premultiplied);
        WithPixmap(from => converted.WithPixmap(to => from.ReadPixels(to)));
        return converted;
    }

    /// <summary>
    /// The bytes premultiplied: its own when they are, or else a copy in <paramref name="scratch"/>, which grows to fit and is kept
    /// for the next call. A picture larger than <paramref name="mostScratchBytes"/> gets a copy of its own instead.
    /// </summary>
    public ReadOnlySpan<byte> PremultipliedBytes(ref byte[]? scratch, int mostScratchBytes)
    {
        if (Premultiplied)
            return Bytes;
        if (Bytes.Length > mostScratchBytes)
            return As(premultiplied: true).Bytes;

        if (scratch is null || scratch.Length < Bytes.Length)
            scratch = new byte[Bytes.Length];
        var pin = GCHandle.Alloc(scratch, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var to = new SKPixmap(info, pin.AddrOfPinnedObject());
            WithPixmap(from => from.ReadPixels(to));
        }
        finally
        {
            pin.Free();
        }
        return scratch.AsSpan(0, Bytes.Length);
    }

    /// <summary>Copies a smaller picture in, with its bottom left corner at the given pixel.</summary>
    public void Write(int x, int y, PixelBuffer patch)
    {
        patch = patch.As(Premultiplied);
        for (var row = 0; row < patch.Height; row++)
            patch.Row(row).CopyTo(Row(y + row)[(x * 4)..]);
    }

    public void MakeOpaque()
    {
        for (var alpha = 3; alpha < Bytes.Length; alpha += 4)
            Bytes[alpha] = 255;
    }

    private byte[] Encode(Func<SKPixmap, SKData?> encode)
    {
        byte[] file = [];
        TopRowFirst().WithPixmap(pixmap =>
        {
            using var data = encode(pixmap) ?? throw new InvalidOperationException("The picture could not be encoded.");
            file = data.ToArray();
        });
        return file;
    }

    private PixelBuffer TopRowFirst()
    {
        var flipped = new PixelBuffer(Width, Height, Premultiplied);
        for (var y = 0; y < Height; y++)
            Row(y).CopyTo(flipped.Row(Height - 1 - y));
        return flipped;
    }

    private void FlipRows()
    {
        var spare = new byte[Width * 4];
        for (int low = 0, high = Height - 1; low < high; low++, high--)
        {
            Row(low).CopyTo(spare);
            Row(high).CopyTo(Row(low));
            spare.CopyTo(Row(high));
        }
    }

    private void WithPixmap(Action<SKPixmap> use)
    {
        var pin = GCHandle.Alloc(Bytes, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, Premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject());
            use(pixmap);
        }
        finally
        {
            pin.Free();
        }
    }
}
