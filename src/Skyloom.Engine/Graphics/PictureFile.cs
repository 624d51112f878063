using System;
using System.IO;
using System.Numerics;
using System.Text;
using System.Threading.Tasks;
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

    // The shapes, paints and attributes that the game's art uses most.
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <linearGradient id="shade" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-color="#f3e4ff"/></linearGradient>
          <g fill="url(#shade)" stroke="#ff8fb8" stroke-width="3" stroke-linejoin="round" stroke-linecap="round" opacity=".8">
            <circle cx="20" cy="20" r="12"/><ellipse cx="44" cy="20" rx="12" ry="8"/><rect x="8" y="36" width="20" height="20"/>
            <path d="M34,36 L58,36 Q60,48 46,58 C40,60 34,52 34,46 a4,4 0,1,1 8,0 H34 Z" stroke-dasharray="4,3"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// Reads and paints a small drawing, on a worker, so that the first pictures of the game do not wait while the reader of vector
    /// art gets going: the first drawing that it reads takes many times as long as the next.
    /// </summary>
    public static Task WarmUp() => Task.Run(() => Guarded.Invoke(static () =>
    {
        using var drawing = new SKSvg();
        using var file = new MemoryStream(Encoding.UTF8.GetBytes(Sampler));
        if (drawing.Load(file) is { } picture)
            PixelBuffer.Paint(1, 1, canvas => canvas.DrawPicture(picture));
    }));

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
