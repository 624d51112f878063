/*
 * Collects captioned pictures and, on saving, paints them into one sheet of equal cells, filled
 * row by row in the order they were added. The static save writes any single picture as a PNG, and
 * the sheet goes out through it too.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using SkiaSharp;
using Skyloom.Engine.Graphics;

namespace Skyloom.Playtest.Harness;

/// <summary>Captioned pictures in rows, saved as one PNG.</summary>
public sealed class PictureGrid(int columns)
{
    private const int CaptionHeight = 22;

    private static readonly SKColor Paper = new(0xf6, 0xee, 0xf6);
    private static readonly SKTypeface Typeface =
        SKTypeface.FromStream(typeof(Texture).Assembly.GetManifestResourceStream("OpenSans-Bold.ttf"));

    private readonly List<(string Caption, PixelBuffer Picture)> _cells = [];

    public static void Save(PixelBuffer picture, string path)
    {
        // The full path gives a bare file name a folder; without it the name would be empty and
        // creating it would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
    }

    public void Add(string caption, PixelBuffer picture) => _cells.Add((caption, picture));

    public void Save(string path)
    {
        // The largest picture sets the cell size. At least one picture must have been added, since
        // Max throws on an empty list.
        int width = _cells.Max(cell => cell.Picture.Width), height = _cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        // Rounds up: 5 pictures in 3 columns make (5 + 2) / 3 = 2 rows.
        var rows = (_cells.Count + columns - 1) / columns;
        Save(PixelBuffer.Paint(width * Math.Min(columns, _cells.Count), height * rows, canvas => Paint(canvas, width, height)), path);
    }

    private void Paint(SKCanvas canvas, int width, int height)
    {
        using var font = new SKFont(Typeface, 13);
        using var ink = new SKPaint { Color = SKColors.Indigo, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, (caption, picture)) in _cells.Index())
        {
            // With 3 columns, index 4 lands in column 1, row 1.
            int left = index % columns * width, top = index / columns * height;
            using var image = picture.ToImage();
            canvas.DrawImage(image, left + (width - picture.Width) / 2, top, SKSamplingOptions.Default);
            canvas.DrawText(caption, left + width / 2f, top + height - 6, SKTextAlign.Center, font, ink);
        }
    }
}
