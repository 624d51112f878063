/*
 * Checks how textures keep their pixels through encoding, resizing and painting, and when pixel
 * memory is released and made again. Releasing happens in two ways: DropSparePixels on one
 * texture, and the static DropPixelsHeldSince, which sweeps by frame number. Identity checks on
 * the buffers show whether memory was kept, rebuilt or reused, and pixel reads show that the
 * picture survived.
 */
using System.IO;
using SkiaSharp;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Xunit;

namespace Skyloom.Tests.Graphics;

public sealed class TextureTests : WorldTest
{
    private static readonly Colour Blue = Colour.FromBytes(0, 51, 204, 255), Red = Colour.FromBytes(255, 0, 0, 255);

    // A small picture with one blue pixel, and its file.
    private static (Texture Drawn, byte[] File) BluePicture()
    {
        var drawn = new Texture(2, 2);
        drawn.SetPixel(1, 0, Blue);
        return (drawn, drawn.EncodePng());
    }

    [Fact]
    public void PngKeepsTheColourOfClearPixels()
    {
        // Alpha is 0, so a file that stored colour multiplied by alpha would return black here.
        var data = Colour.FromBytes(0, 51, 204, 0);
        var texture = new Texture(2, 2);
        texture.SetPixel(1, 0, data);

        Assert.Equal(data, Texture.Decode(texture.EncodePng())!.GetPixel(1, 0));
    }

    [Fact]
    public void WhatIsPaintedAtTheTopStaysThereThroughFilesAndResizing()
    {
        // The canvas counts y downwards, but GetPixel on a texture counts it upwards: after the
        // resize, row 7 is the top and row 0 the bottom. The decoded bitmap again has its top at y
        // 0.
        var texture = Texture.Painted(32, 32, canvas => canvas.DrawRect(0, 0, 32, 16, new SKPaint { Color = SKColors.White }));
        using var viewed = SKBitmap.Decode(texture.EncodeJpeg());
        texture.Resize(8, 8);

        Assert.True(viewed.GetPixel(16, 2).Red > 250);
        Assert.Equal((Colour.White, Colour.Clear), (texture.GetPixel(4, 7), texture.GetPixel(4, 0)));
    }

    [Fact]
    public void APictureThatHasAFileLetsItsPixelsGoButNoLaterChange()
    {
        var (drawn, file) = BluePicture();
        // Both textures have an encoded file, one by encoding and one by decoding, so their pixels
        // can be rebuilt from it as a new buffer.
        foreach (var texture in new[] { drawn, Texture.Decode(file)! })
        {
            var kept = texture.Pixels;
            texture.DropSparePixels();
            Assert.NotSame(kept, texture.Pixels);
            Assert.Equal(Blue, texture.GetPixel(1, 0));
        }

        // This change is newer than the encoded file, so rebuilding from that file would lose the
        // red pixel.
        drawn.SetPixel(0, 1, Red);
        drawn.DropSparePixels();
        Assert.Equal((Red, Blue), (drawn.GetPixel(0, 1), drawn.GetPixel(1, 0)));
    }

    [Fact]
    public void ALargePaintingLetGoIsPaintedOverClearByTheNextOfItsSizeButNotOnceSweptAway()
    {
        const int Width = 1500, Height = 1100;
        var first = Texture.Painted(Width, Height, canvas => canvas.Clear(SKColors.White));
        var bytes = first.Pixels.Bytes;
        first.DropSparePixels();
        var next = Texture.Painted(Width, Height, canvas => canvas.DrawRect(0, 0, 10, 10, new SKPaint { Color = SKColors.White }));

        Assert.Same(bytes, next.Pixels.Bytes);
        // The second painting covers only the top left corner. A clear middle proves that the
        // reused buffer was wiped of the first painting's white.
        Assert.Equal((Colour.White, Colour.Clear), (next.GetPixel(5, Height - 5), next.GetPixel(Width / 2, Height / 2)));
        // The first texture's old buffer now holds another picture, so its white must come from
        // elsewhere.
        Assert.Equal(Colour.White, first.GetPixel(Width / 2, Height / 2));

        // What is swept away may still be read elsewhere, so nothing paints over it.
        bytes = next.Pixels.Bytes;
        // One past the current frame makes even pixels used in this frame old enough to be swept.
        Texture.DropPixelsHeldSince(Clock.FrameCount + 1);
        Assert.NotSame(bytes, Texture.Painted(Width, Height, _ => { }).Pixels.Bytes);
    }

    [Fact]
    public void PixelsLeftUndrawnAreLetGoInTimeAndMadeAgainButNotThoseDrawnOn()
    {
        var (_, file) = BluePicture();
        var (edited, untouched) = (Texture.Decode(file)!, Texture.Decode(file)!);
        edited.SetPixel(0, 1, Red);
        var kept = (Edited: edited.Pixels, Untouched: untouched.Pixels);

        // Pixels used in the current frame are not older than the limit, so this sweep leaves
        // them.
        Texture.DropPixelsHeldSince(Clock.FrameCount);
        Assert.Same(kept.Untouched, untouched.Pixels);

        Texture.DropPixelsHeldSince(Clock.FrameCount + 1);
        // The edit exists in no file, so these pixels must outlast the sweep, while the untouched
        // ones are decoded again.
        Assert.Same(kept.Edited, edited.Pixels);
        Assert.NotSame(kept.Untouched, untouched.Pixels);
        Assert.Equal((Red, Blue, Blue), (edited.GetPixel(0, 1), edited.GetPixel(1, 0), untouched.GetPixel(1, 0)));
    }

    [Fact]
    public void BrokenPicturesDecodeToNothing()
    {
        var whole = new Texture(64, 64).EncodePng();

        // The three inputs are an empty file, bytes of no picture format, and a valid PNG cut in
        // half.
        Assert.All([[], [1, 2, 3], whole[..(whole.Length / 2)]], (byte[] file) => Assert.Null(Texture.Decode(file)));
    }

    [Theory]
    [InlineData("missing.png")]
    [InlineData("missing.svg")]
    [InlineData("broken.svg")]
    public void AnUnreadableFileIsLoggedAndDrawnAsAPlaceholder(string file)
    {
        File.WriteAllText(Path.Combine(DataPath, "broken.svg"), "<svg");

        // Opening must still return a picture with an opaque corner, and log exactly one error
        // that names the file.
        Assert.Equal(1, PictureFile.Open(Path.Combine(DataPath, file)).GetPixel(0, 0).A);
        Assert.Contains(file, Assert.Single(TakeErrors()));
    }
}
