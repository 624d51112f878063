using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphics;

/// <summary>
/// An asset of which the graphics device keeps a copy. The device frees that copy once the asset is destroyed or forgotten.
/// </summary>
public abstract class GraphicsResource : Asset
{
    /// <summary>The device's copy; nobody else looks at it.</summary>
    public object? DeviceCopy { get; set; }
}
