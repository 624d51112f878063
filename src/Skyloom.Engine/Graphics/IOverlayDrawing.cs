namespace Skyloom.Engine.Graphics;

/// <summary>Something flat that is drawn over all cameras and left out of photos.</summary>
public interface IOverlayDrawing
{
    /// <summary>A higher order is drawn later.</summary>
    int Order { get; }

    /// <summary>Adds polygons in window pixels, with the origin at the bottom left.</summary>
    void Fill(DrawList list);
}
