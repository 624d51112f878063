using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphics;

/// <summary>
/// An asset of which the graphics device keeps a copy. The device frees that copy once the asset is destroyed or forgotten.
/// </summary>
public abstract class GraphicsResource : Asset
{
    /// <summary>The device's copy; nobody else looks at it.</summary>
    public object? DeviceCopy { get; set; }

    /// <summary>
    /// The frame since which nothing that was loaded holds the asset, which can be made again; otherwise -1. Unless the asset is
    /// drawn or loaded again first, the device then lets its copy go, so that a scene that has gone takes its pictures with it.
    /// </summary>
    public long SpareSince { get; set; } = -1;
}
