/*
 * Checks where boxes end up on screen, what labels report about their text, and what drawing a
 * window costs. The layout tests show a YAML tree, change one thing, step a frame so that the
 * layout runs again, and compare screen rectangles. Coordinates grow upwards from the bottom left,
 * on a canvas designed for 1280 by 720. The drawing test steps and fills a draw list by hand in
 * order to measure a single frame.
 */
using System;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Interface;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 800 by 600 gives 0.625 rather
    /// than 0.833, and 2560 by 1080 gives 1.5 rather than 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(800, 600, 0.625f)]
    [InlineData(2560, 1080, 1.5f)]
    public void BoxesKeepToTheirAnchorsAndShapesInAnyWindow(int width, int height, float scale)
    {
        Show("""
            Corner: { Box: { anchor: TopRight, at: [-64, -48], size: 64 } }
            Strip: { Box: { anchor: BottomEdge, margin: [16, 0, 32, 0], size: 80 } }
            """);
        App.Current.ScreenSize = new Vector2(width, height);
        Step();

        // The centre lies 64 and 48 in from the top right corner, and half the size, 32, is added
        // to reach the lower left corner: 96 and 80. At 800 by 600 this gives x 740 and y 550.
        Assert.Equal(new Rect(width - 96 * scale, height - 80 * scale, 64 * scale, 64 * scale), Area("Corner"));
        // The side margins of 16 and 32 together take 48 from the width.
        Assert.Equal(new Rect(16 * scale, 0, width - 48 * scale, 80 * scale), Area("Strip"));
    }

    [Fact]
    public void ABoxFollowsItsTransformAndACopyStaysInPlace()
    {
        Show("Marker: { Box: { anchor: TopLeft, size: 20 } }");
        var marker = Part<Box>("Marker");
        marker.Transform.Position = new Vector3(300, 200, 0);
        var copy = marker.Instantiate(Root.Transform);
        Step(2);

        // At is measured from the top left anchor, so a height of 200 on a 720 screen becomes 200
        // - 720 = -520.
        Assert.Equal(new Vector2(300, -520), marker.At);
        Assert.Equal(marker.ScreenRect, copy.ScreenRect);
    }

    [Fact]
    public void AFittedColumnGrowsWithWrappedTextAndClosesUpOverInactiveChildren()
    {
        Show("""
            List:
              Box: { anchor: Top, size: 200, pivot: [0.5, 1] }
              StackLayout: { stretch: true, spacing: 10, padding: 5 }
              SizeFitter:
              children:
                Words: { Label: { text: Hi, size: 20 }, SizeFitter: }
                Gone: { active: false, Box: { size: 500 } }
                Last: { Box: { size: 30 } }
            """);
        // Measured before the text changes; the longer text must then wrap into exactly two such
        // lines.
        var oneLine = Area("Words").Height;
        Part<Label>("Words").Text = "Sparkling dresses for all";
        Step();

        Assert.Equal(2 * oneLine, Area("Words").Height, 0.01f);
        Assert.Equal(Area("Words").Y - 10, Area("Last").Max.Y, 0.01f);
        // Padding 5 + 5, one gap of 10 and the last row's 30 make 50. The inactive child adds
        // neither its 500 nor a second gap.
        Assert.Equal(2 * oneLine + 50, Area("List").Height, 0.01f);
        Assert.Equal(190, Area("Last").Width);
    }

    [Theory]
    [InlineData("Short", false, false)]
    [InlineData("Shrinks to fit", false, false)]
    [InlineData("<color=#ff0000>Marked</color><b></b>", false, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true, false)]
    [InlineData("far too many words for so small a box as this", true, false)]
    [InlineData("ğİß ёЖ œñ", false, false)]
    [InlineData("服", false, true)]
    public void ALabelReportsWhatItCannotShow(string text, bool overflows, bool lacksGlyphs)
    {
        Show("Words: { Box: { size: [130, 30] }, Label: }");
        var label = Part<Label>("Words");
        // No frame is stepped after this, so both reports must be up to date as soon as the text
        // is set.
        label.Text = text;

        Assert.Equal((overflows, lacksGlyphs), (label.Overflows, label.HasMissingGlyphs));
    }

    [Fact]
    public void AWindowIsDrawnInOneBatchWithoutAllocating()
    {
        Show("""
            Panel:
              Box: { size: 300 }
              Plate: { rimWidth: 4, shadow: "#00000040" }
              GridLayout: 90
              children:
                Words: { Label: { text: Hello, outline: "#ffffff" } }
                Home: { Image: "icon:Home", Button: }
                Growing: { Plate: , ScaleTween: { to: 2 } }
            """);
        var list = new DrawList();
        IOverlayDrawing canvas = Root.Get<Canvas>()!;
        // Clears and refills the same list, so the room it gained in earlier frames can be used
        // again.
        void Frame()
        {
            Step();
            list.Clear();
            canvas.Fill(list);
        }

        // Two frames of warm-up keep one-time allocations out of the measured third. The growing
        // plate keeps that frame from being a mere repeat.
        Frame();
        Frame();
        // This counter covers the current thread alone, so it sees only work done on the test's
        // own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, list.Batches.Length);
    }
}
