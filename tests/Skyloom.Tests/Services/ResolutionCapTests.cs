/*
 * Checks how a table of graphics processor names limits the drawing resolution. Each test sets the
 * processor's name and the screen size first, then loads content and spawns the handler, which
 * applies the cap while it is spawned; no frame is stepped. The result is read from
 * Platform.Resolution, which stays null when no row matches.
 */
using System.Numerics;
using com.QVX.GPUPerformance;
using Skyloom.Engine.Core;
using Xunit;

namespace Skyloom.Tests.Services;

public sealed class ResolutionCapTests : WorldTest
{
    /// <summary>
    /// With USE_HEIGHT, 1440 is capped to 1080 and the width follows: 2960 x 0.75 = 2220. With
    /// USE_WIDTH, 1280 becomes 720 and 721 x 0.5625 = 405.56 is cut to 405. A screen already below
    /// the cap keeps its size, which is still set. Names match in part and in any case.
    /// </summary>
    [Theory]
    [InlineData("tiny gpu 3", "USE_HEIGHT", 2960, 1440, "(2220, 1080, True)")]
    [InlineData("tiny gpu 3", "USE_HEIGHT", 1600, 900, "(1600, 900, True)")]
    [InlineData("Tiny GPU", "USE_WIDTH", 1280, 721, "(720, 405, True)")]
    [InlineData("mighty gpu", "USE_WIDTH", 1280, 720, "")]
    public void AListedProcessorCapsOneAxisAndKeepsTheShape(string device, string method, int width, int height, string expected)
    {
        Platform.GraphicsProcessorName = device;
        App.Current.ScreenSize = new Vector2(width, height);
        Load($$"""
            template Cap:
              GPUPerformanceHandler:
                resizeMethod: {{method}}
                gpuPerformanceAsset: { list: [{ model: TINY, maxResolutionWidth: 720, maxResolutionHeight: 1080 }] }
            """);

        Spawn<GPUPerformanceHandler>("Cap");

        // ToString of a null resolution gives an empty text, which is how the rows say that
        // nothing was set.
        Assert.Equal(expected, Platform.Resolution.ToString());
    }

    [Fact]
    public void AnEmptyModelCatchesEveryProcessorFromItsRowOn()
    {
        // The "mighty" row does not match, the row with the empty model does, and the search ends
        // there: the "tiny" row fits the name too but comes too late.
        Platform.GraphicsProcessorName = "Tiny GPU";
        App.Current.ScreenSize = new Vector2(1600, 900);
        Load("""
            template Cap:
              GPUPerformanceHandler:
                gpuPerformanceAsset:
                  list:
                    - { model: mighty, maxResolutionWidth: 100, maxResolutionHeight: 100 }
                    - { model: "", maxResolutionWidth: 1280, maxResolutionHeight: 720 }
                    - { model: tiny, maxResolutionWidth: 640, maxResolutionHeight: 360 }
            """);

        Spawn<GPUPerformanceHandler>("Cap");

        Assert.Equal((1280, 720, true), Platform.Resolution);
    }

    // The game's own table: software renderers draw at no more than 960 x 540; a graphics card is left alone.
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 1280, 720, "(960, 540, True)")]
    [InlineData("SwiftShader Device (Subzero)", 1920, 1080, "(960, 540, True)")]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 800, 450, "(800, 450, True)")]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", 1920, 1080, "")]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 1920, 1080, "")]
    public void TheShippedTableCapsSoftwareRenderers(string device, int width, int height, string expected)
    {
        Platform.GraphicsProcessorName = device;
        App.Current.ScreenSize = new Vector2(width, height);
        LoadGameContent();

        // Uses the shipped content, so a change to its table can break these rows.
        Spawn<GPUPerformanceHandler>("ResolutionCap");

        Assert.Equal(expected, Platform.Resolution.ToString());
    }
}
