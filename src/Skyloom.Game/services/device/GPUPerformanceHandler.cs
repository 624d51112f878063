/*
 * Looks up the graphics processor once, on creation, and lowers the resolution if the asset has a
 * matching row. The resize method chooses which side is held to the row's limit, and the other
 * side shrinks by the same ratio. Without a match the resolution stays untouched.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using static com.QVX.GPUPerformance.GPUPerformanceAsset;

namespace com.QVX.GPUPerformance;

/// <summary>Caps the resolution on one axis, keeping its shape, when the graphics processor is a listed one.</summary>
public sealed class GPUPerformanceHandler : Component
{
    [Serialized] private GPUPerformanceAsset _gpuPerformanceAsset = null!;
    [Serialized] private ResizeMethod resizeMethod;

    public enum ResizeMethod
    {
        USE_HEIGHT,
        USE_WIDTH,
    }

    private static int ScreenWidth => (int)App.Current.ScreenSize.X;

    private static int ScreenHeight => (int)App.Current.ScreenSize.Y;

    public void SetResolution(GPUData data)
    {
        if (resizeMethod == ResizeMethod.USE_WIDTH)
            SetResolutionWidth(data);
        else
            SetResolutionHeight(data);
    }

    public void SetResolutionWidth(GPUData data)
    {
        var (width, height) = Cap(ScreenWidth, ScreenHeight, data.maxResolutionWidth);
        Apply(width, height);
    }

    public void SetResolutionHeight(GPUData data)
    {
        // Cap returns the limited side first, so the height comes first here and Apply gets the
        // two in its own order.
        var (height, width) = Cap(ScreenHeight, ScreenWidth, data.maxResolutionHeight);
        Apply(width, height);
    }

    protected override void OnCreate()
    {
        var device = App.Platform.GraphicsProcessorName;
        Log.Info($"looking for {device} in devices");
        if (_gpuPerformanceAsset.GetGPUData(device) is not { } data)
            return;

        Log.Info("using gpu data to set resolution");
        SetResolution(data);
    }

    /// <summary>
    /// With a side of 1440, another of 3200 and a limit of 1080, the ratio is 0.75 and the result
    /// 1080 and 2400. A limit that is not below the side leaves both as they are, and the cast
    /// drops fractions.
    /// </summary>
    private static (int Capped, int Other) Cap(int side, int other, int most) =>
        most < side ? (most, (int)(other * ((float)most / side))) : (side, other);

    private static void Apply(int width, int height)
    {
        Log.Info($"original resolution was {ScreenWidth}-{ScreenHeight}, using {width}-{height}");
        App.Platform.SetResolution(width, height, fullScreen: true);
    }
}
