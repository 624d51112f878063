using System;
using System.IO;
using System.Numerics;
using System.Xml;
using SkiaSharp;
using Skyloom.Engine.Core;
using Svg.Skia;

namespace Skyloom.Engine.Graphics;

/// <summary>Opens SVG, PNG and JPEG files as textures. One that cannot be read is logged and shown as a chequered placeholder.</summary>
public static class PictureFile
{
    private const int PlaceholderEdge = 64;

    public static bool IsPicture(string path) => Path.GetExtension(path) is ".svg" or ".png" or ".jpg";

    /// <summary>The file is read when the texture is first needed.</summary>
    public static Texture Open(string path) =>
        Path.GetExtension(path) == ".svg" ? new VectorTexture(() => ReadSvg(path)) : new Texture(() => ReadPixels(path));

    private static (Vector2, Action<SKCanvas>) ReadSvg(string path)
    {
        try
        {
            // The drawing owns its picture, so the painting holds on to the drawing.
            var drawing = new SKSvg();
            if (drawing.Load(path) is { CullRect: { Width: > 0, Height: > 0 } area })
                return (new Vector2(area.Width, area.Height), canvas => canvas.DrawPicture(drawing.Picture));
            Log.Error($"The picture {path} is empty.");
        }
        catch (Exception fault) when (fault is IOException or XmlException or UnauthorizedAccessException)
        {
            Log.Error($"The picture {path} cannot be read: {fault.Message}");
        }

        return (new Vector2(PlaceholderEdge), PaintPlaceholder);
    }

    private static PixelBuffer ReadPixels(string path)
    {
        if (File.Exists(path) && PixelBuffer.Decode(File.ReadAllBytes(path)) is { } pixels)
            return pixels;

        Log.Error($"The picture {path} cannot be read.");
        return PixelBuffer.Paint(PlaceholderEdge, PlaceholderEdge, PaintPlaceholder);
    }

    private static void PaintPlaceholder(SKCanvas canvas)
    {
        const int half = PlaceholderEdge / 2;
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(0, 0, PlaceholderEdge, PlaceholderEdge, paint);
        paint.Color = SKColors.Magenta;
        canvas.DrawRect(0, 0, half, half, paint);
        canvas.DrawRect(half, half, half, half, paint);
    }
}
